/*
 * Decides which hint buttons the player sees and forwards global events to the button concerned.
 * Compose creates the objects, OnStart subscribes the handlers, and InitStatus sets up the buttons
 * for the current level. InitStatus needs Compose to have run, because shuffle is assigned there.
 * SkillData raises the count events after changing a count, and the handlers here have the
 * matching button bring itself up to date.
 */
namespace Qorvel.WordGame.Play.Hints;

/// <summary>The buttons at the wheel's corners: shows them as the player's level allows, and keeps them up to date.</summary>
public sealed partial class SkillManager : Component
{
    public const int ShuffleLevel = 2;
    public const int NormalHintLevel = 3;
    public const int SpecificHintLevel = 15;
    public const int MultiHintLevel = 50;

    private SceneObject _backSkill = null!;
    private BaseGame? _baseGame;

    public NormalHint normalHint { get; } = new();

    public SpecificHint specificHint { get; } = new();

    public MultiHint multiHint { get; } = new();

    public SceneObject shuffle { get; private set; } = null!;

    public void InitStatus(BaseGame? baseGame)
    {
        // A null argument keeps the game remembered from an earlier call, which
        // OnAddMultiHintCount needs if it has to set up the button later.
        _baseGame = baseGame ?? _baseGame;
        var level = AppFacade.Data.LevelData.CurrentLevel;
        Unlock(level);

        normalHint.InitStatus(baseGame);
        shuffle.IsActive = level >= ShuffleLevel;
        normalHint.Owner.IsActive = level >= NormalHintLevel;
        // The multi hint button appears together with the specific one at level 15, although its
        // hints unlock at 50. At level 14 both stay hidden and the method returns before setting
        // them up; at level 20 both show, with the multi kind not unlocked by level.
        specificHint.Owner.IsActive = multiHint.Owner.IsActive = level >= SpecificHintLevel;
        if (level < SpecificHintLevel)
            return;

        specificHint.InitStatus(baseGame);
        multiHint.InitStatus(baseGame);
    }

    public void OnAddHintHalfTime() => normalHint.CheckHintHalfStatus();

    public void OnSpecificHintHalfTime() => specificHint.CheckHintHalfStatus();

    public void OnMultiHintHalfTime() => multiHint.CheckHintHalfStatus();

    public void OnAddNormalHintCount() => normalHint.CheckRemainCount();

    public void OnAddSpecificHintCount() => specificHint.CheckRemainCount();

    public void OnAddMultiHintCount()
    {
        // Multi hints can arrive below level 15, where InitStatus left the button hidden and not
        // set up. It is then set up with the remembered game and shown.
        if (!multiHint.Owner.IsActive)
        {
            multiHint.InitStatus(_baseGame);
            multiHint.Owner.IsActive = true;
        }

        multiHint.ResetState();
    }

    /// <param name="showOrDisable">True shows the buttons' backing.</param>
    public void HideSkills(bool showOrDisable) => _backSkill.IsActive = showOrDisable;

    protected override void OnStart()
    {
        this.Subscribe(GlobalEvents.AddHintHalfTime, OnAddHintHalfTime);
        this.Subscribe(GlobalEvents.AddSpecificHintHalfTime, OnSpecificHintHalfTime);
        this.Subscribe(GlobalEvents.AddMultiHintHalfTime, OnMultiHintHalfTime);
        this.Subscribe(GlobalEvents.AddNormalHintCount, OnAddNormalHintCount);
        this.Subscribe(GlobalEvents.AddSpecificHintCount, OnAddSpecificHintCount);
        this.Subscribe(GlobalEvents.AddMultiHintCount, OnAddMultiHintCount);
        this.Subscribe(GlobalEvents.HideSkills, HideSkills);
    }

    // Before any button looks at its count, which reads as none while its kind is locked.
    private static void Unlock(int level)
    {
        // The thresholds add up: level 15 unlocks the first two kinds and level 50 all three. This
        // runs on every InitStatus, so the unlock calls are repeated for kinds that are already
        // open.
        var profile = CServiceLocator.Require<IPlayerProfile>();
        if (level >= NormalHintLevel)
            profile.UnLockPowerUps((int)EPowerUpType.Powerup1);
        if (level >= SpecificHintLevel)
            profile.UnLockPowerUps((int)EPowerUpType.Powerup2);
        if (level >= MultiHintLevel)
        {
            profile.UnLockPowerUps((int)EPowerUpType.Powerup3);
            AppFacade.Data.SkillData.UnlockMultiHint();
        }
    }
}
