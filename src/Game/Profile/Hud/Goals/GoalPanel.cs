/*
 * Tracks the missing count of up to four goals and shows each in a GoalElement. ResetGoalPanel
 * empties the list when a level starts loading, each SetObjective then fills the next slot, and
 * UpdateGoal changes a count by the slot's index.
 */
namespace Qorvel.Profile;

/// <summary>What a level with goals still asks to be collected. Points are in world units.</summary>
public sealed class GoalPanel : Component
{
    private readonly GoalElement[] _goalElement = [new(), new(), new(), new()];
    private readonly SceneObject _arrowRect = new("Arrow");
    /// <summary>
    /// Entry i belongs to _goalElement[i], and the length of the list is the number of slots in
    /// use.
    /// </summary>
    private readonly List<int> _objectivesCount = [];
    private ISpriteDataBase _spriteDataBase = null!;

    public Vector2 ArrowPosition => _arrowRect.Position;

    public Vector2 this[int index] => _goalElement[index].Owner.Position;

    public void Initialization(IEventManager eventManager)
    {
        _spriteDataBase = CServiceLocator.Require<ISpriteDataBase>();
        eventManager.ListenToEvent(ETypeEvent.OnStartLoadingGamePlay, ResetGoalPanel);
        eventManager.ListenToEvent(ETypeEvent.OnQuitGamePlay, () => Owner.IsActive = false);
        eventManager.ListenToEvent<int, int>(ETypeEvent.OnObjectiveUpdate, UpdateGoal);
        eventManager.ListenToEvent<EItemType, uint, uint>(ETypeEvent.OnObjectivesSet, SetObjective);
        foreach (var element in _goalElement)
            element.Initialization();
        Owner.IsActive = false;
    }

    public void ResetGoalPanel()
    {
        _objectivesCount.Clear();
        foreach (var element in _goalElement)
            element.DisableGoal();
        Owner.IsActive = true;
    }

    /// <summary>Adds the next goal.</summary>
    public void SetObjective(EItemType itemType, uint itemSubType, uint count)
    {
        // Read before the Add below, so the first goal gets slot 0; a fifth would fall outside the
        // array.
        var element = _goalElement[_objectivesCount.Count];
        _objectivesCount.Add((int)count);
        element.GoalSprite = _spriteDataBase.GetItemSprite(itemType, (int)itemSubType);
        element.GoalCount = (int)count;
    }

    public void UpdateGoal(int index, int amount)
    {
        // The amount is added: with 3 missing, -1 stores and shows 2. Reaching 0 brings the check
        // mark, and going below it leaves the element as it is.
        _goalElement[index].GoalCount = _objectivesCount[index] += amount;
        // Only a single collected item plays the effect; larger steps just change the number.
        if (amount == -1)
            _goalElement[index].PlayEffect();
    }

    protected override SceneObject Compose() => Owner.Sized(520, 120)
        .Holding(_goalElement.Select((element, index) => element.At(130 * index - 195, 0).Owner))
        .Holding(_arrowRect.At(Anchor.Bottom));
}
