/*
 * Shows the star chest filling, landing by landing, and turns it ready at 20 stars. The profile
 * already holds a level's stars when they take off, so ResetStarChest first announces how many are
 * in flight, and each landing event then lets one more be counted. Display changes go through
 * CheckChestState, which also starts the tutorial check. Claiming opens the reward screen and
 * takes the price from the profile.
 */
using Qorvel.Economy;
using Qorvel.Tutorial;

namespace Qorvel.Quenlo.UI;

/// <summary>Fills with the stars of won levels. It keeps no count of its own: the stars are the profile's.</summary>
public sealed class MainMenuStarChest() : HomeChest(EChestType.STAR)
{
    private const int StarsToOpen = 20;
    private const int LastLevelWithoutChest = 2;

    /// <summary>
    /// Positions among the figure's star moves, which begin at 12: Hop, Rattle, Wobble and Peek.
    /// </summary>
    private readonly int[] _animationIndex = [14, 15, 16, 17];
    private readonly float[] _animationDelay = [0.1f, 0.2f, 0.3f];
    private readonly EClipName[] _clipNames = [EClipName.StarsMoveToBox0, EClipName.StarsMoveToBox1, EClipName.StarsMoveToBox2];

    private readonly ParticleEmitter _particle = Flourish.SparkleBurst(130);
    /// <summary>
    /// Landing sounds played since the last flight was announced; it picks the next clip.
    /// </summary>
    private int _starCounter;

    /// <summary>Stars that the profile holds already but that are still in the air.</summary>
    private int _levelStarsCach;

    public void Initialization()
    {
        // The place comes first: a chest that starts out ready may be taken by its tutorial at once.
        RememberPlace();
        // Draws the stars already held. A new chest is not ready, so fewer than 20 leave its views
        // alone but still fill the bar.
        OnClaimChest();
        Events.ListenToEvent(ETypeEvent.OnClaimChest, OnClaimChest);
        Events.ListenToEvent(ETypeEvent.OnStarCollectedToChest, StartCollecedToChest);
        Events.ListenToEvent(ETypeEvent.OnQuitGamePlay, UpdateVisibility);
        Events.ListenToEvent(ETypeEvent.OnRefreshProgress, RefreshProgress);
        UpdateVisibility();
    }

    /// <summary>Announces a flight of that many stars.</summary>
    public void ResetStarChest(int levelEarnStars) => (_starCounter, _levelStarsCach) = (0, levelEarnStars);

    public void CheckChestState(int totalStars, bool isEmitParticle)
    {
        if (totalStars < StarsToOpen)
        {
            // Comes before ShowStars, because leaving the ready state puts the figure to rest,
            // which would replace the gulp of a landing star.
            SetReady(false);
            ShowStars(totalStars, isEmitParticle);
        }
        else if (!IsChestReadyToOpen)
        {
            SetReady(true);
            // Asked once per filling, on the change to ready; stars landing on a ready chest
            // change nothing here.
            CServiceLocator.Require<ITutorialManager>().CheckForOpenChestTutorial();
        }
    }

    /// <summary>
    /// Shown from level 3 on.
    /// </summary>
    public void UpdateVisibility() => Owner.IsActive = Profile.GetCurrentLevel > LastLevelWithoutChest;

    public void StartCollecedToChest()
    {
        // The count in flight drops first, then is held back from the total. With 15 stars in the
        // profile and 3 announced, the landings show 13, 14 and 15.
        CheckChestState(Profile.TotalStars - --_levelStarsCach, isEmitParticle: true);
        PlayStarSound();
    }

    /// <summary>
    /// The remainder wraps round the three clips, so a fourth star sounds like the first.
    /// </summary>
    public void PlayStarSound() => Audio.PlayOnShotClip(_clipNames[_starCounter++ % _clipNames.Length]);

    public void OnClaimChest() => CheckChestState(Profile.TotalStars, isEmitParticle: false);

    public void RefreshProgress()
    {
        // Forgets any flight, so the redraw at the end shows the profile's full total with nothing
        // held back.
        ResetStarChest(0);
        ResetAnimationLayer();
        SetInteraction(true);
        Owner.SetParent(Parent);
        UpdateVisibility();
        OnClaimChest();
    }

    public void SetInteraction(bool value) => ChestButton.Interactable = value;

    public override async Task OnChestClicked()
    {
        Audio.PlayOnShotClip(EClipName.ButtonClick);
        await Screens.ShowAsync<ChestBoxScreen>(
            ChestBoxScreen.ScreenName, fill: screen => screen.InitStarChest(StarsToOpen - Profile.TotalStars));
    }

    protected override async Task Claim()
    {
        await Screens.ShowAsync<MainMenuClaimChest>(
            MainMenuClaimChest.ScreenName, fill: screen => screen.SetType(EChestType.STAR));
        Events.BroadcastEvent(ETypeEvent.OnStarChestClickedToOpen);
        // Takes the price of one chest, so 23 stars leave 3 towards the next. The display follows
        // when the claim screen broadcasts OnClaimChest.
        Profile.AddStars(-StarsToOpen);
        _levelStarsCach = Profile.TotalStars;
    }

    protected override (int Position, float Pause) PickIdleAnimation() =>
        (_animationIndex[World.Random.Next(_animationIndex.Length)], _animationDelay[World.Random.Next(_animationDelay.Length)]);

    protected override SceneObject Compose() => ComposeChest("StarChestButton", _particle);

    private void ShowStars(int stars, bool hasJustLanded)
    {
        if (hasJustLanded)
        {
            _particle.Play();
            Figure.Play(EChestType.STAR, ChestMove.Gulp);
        }

        Bar.Fraction = (float)stars / StarsToOpen;
        Bar.Label.Text = $"{PersianText.Numeral(stars)}/{PersianText.Numeral(StarsToOpen)}";
    }
}
