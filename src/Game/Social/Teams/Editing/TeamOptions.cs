using Qorvel.Screens.Menu;

namespace Qorvel.Social;

/// <summary>What a leader chooses when creating a team and may change later.</summary>
internal sealed class TeamOptions(float width) : Component
{
    private const int Step = TeamRules.RequiredLevelStep;

    private readonly StepperView _type = Stepper("TypeStepper", 420);
    private readonly StepperView _level = Stepper("LevelStepper", 420);
    private readonly InputField _description =
        TextField("DescriptionField", "TeamDescriptionPlaceholder", width, lines: 3, TeamRules.MaxDescriptionLength);

    public string DescriptionText => _description.Text;

    public bool TypeOpen { get; private set; } = true;

    public int RequireLevel { get; private set; }

    public void Show(string description, bool typeOpen, int requireLevel)
    {
        (_description.Text, TypeOpen, RequireLevel) = (description, typeOpen, requireLevel);
        Refresh();
    }

    public void Refresh()
    {
        _type.Label.Text = TeamRules.TypeText(TypeOpen);
        _level.Label.SetNumber(RequireLevel);
    }

    protected override SceneObject Compose()
    {
        _type.Previous.Clicked += ToggleType;
        _type.Next.Clicked += ToggleType;
        _level.Previous.Clicked += () => Show(DescriptionText, TypeOpen, Math.Max(0, RequireLevel / Step - 1) * Step);
        _level.Next.Clicked += RaiseLevel;
        return Owner.With(new ColumnLayout { Gap = 30 })
            .Holding(_description, Setting("TeamType", _type), Setting("TeamRequiredLevel", _level));
    }

    private RowLayout Setting(string term, StepperView stepper) =>
        Row(20, BodyText(term).Leading().Flexible(), stepper).Wide(width);

    private void ToggleType() => Show(DescriptionText, !TypeOpen, RequireLevel);

    private void RaiseLevel()
    {
        var next = (RequireLevel / Step + 1) * Step;
        if (next <= CServiceLocator.Require<IPlayerProfile>().GetCurrentLevel)
        {
            Show(DescriptionText, TypeOpen, next);
            return;
        }

        CServiceLocator.Require<IMainMenuManagement>()
            .PopUpNotification(Locale.Format("RequierLevelLimit", next), MessagePopUpPlace.Down);
    }
}
