/*
 * Holds the description, type and required level for both the creation form and the edit screen.
 * Show sets all three, and the stepper buttons then change the type and level, each change
 * followed by a rewrite of its label. The description has no copy of its own and is read straight
 * from the field. Refresh rewrites the labels without changing a value, which is how a new
 * language is applied.
 */
using Qorvel.Screens.Menu;

namespace Qorvel.Social;

/// <summary>What a leader chooses when creating a team and may change later.</summary>
internal sealed class TeamOptions(float width) : Component
{
    private const int Step = TeamRules.RequiredLevelStep;

    private readonly StepperView _type = Stepper("TypeStepper", 420);
    private readonly StepperView _level = Stepper("LevelStepper", 420);
    private readonly InputField _description =
        TextField("DescriptionField", "TeamDescriptionPlaceholder", width, lines: 3, TeamRules.MaxDescriptionLength,
            maxLineBreaks: TeamRules.MaxLineBreaks);

    public string DescriptionText => _description.Text;

    public bool TypeOpen { get; private set; } = true;

    public int RequireLevel { get; private set; }

    /// <summary>
    /// The level is shown as given; the limits of the stepper buttons apply only to later taps.
    /// </summary>
    public void Show(string description, bool typeOpen, int requireLevel)
    {
        (_description.Text, TypeOpen, RequireLevel) = (description, typeOpen, requireLevel);
        Refresh();
    }

    public void Refresh()
    {
        RefreshType();
        RefreshRequireLevel();
    }

    public void RefreshType() => _type.Label.Text = TeamRules.TypeText(TypeOpen);

    public void RefreshRequireLevel() => _level.Label.SetNumber(RequireLevel);

    /// <summary>
    /// With only two types, both arrows do the same: each flips to the other one.
    /// </summary>
    public void LeftButtonType() => ToggleType();

    public void RightButtonType() => ToggleType();

    /// <summary>One step of fifty down, to no less than 0.</summary>
    public void LeftButtonTypeRequireLevel()
    {
        // Counts in whole steps: 150 gives (3 - 1) * 50 = 100, while 0 gives -1, which Max lifts
        // back to 0.
        RequireLevel = Math.Max(0, RequireLevel / Step - 1) * Step;
        RefreshRequireLevel();
    }

    /// <summary>One step of fifty up, to no more than the player's own level; a step too far is explained instead.</summary>
    public void RightButtonRequireLevel()
    {
        // Division drops any remainder, so 120 gives (2 + 1) * 50 = 150. A player at level 150 may
        // choose that; at 149 the value stays and the message names 150.
        var next = (RequireLevel / Step + 1) * Step;
        if (next <= CServiceLocator.Require<IPlayerProfile>().GetCurrentLevel)
        {
            RequireLevel = next;
            RefreshRequireLevel();
            return;
        }

        CServiceLocator.Require<IMainMenuManagement>()
            .PopUpNotification(Locale.Format("RequierLevelLimit", next), MessagePopUpPlace.Down);
    }

    /// <summary>
    /// The handlers are attached here, so an owner has nothing to wire and only calls Show.
    /// </summary>
    protected override SceneObject Compose()
    {
        _type.Previous.Clicked += LeftButtonType;
        _type.Next.Clicked += RightButtonType;
        _level.Previous.Clicked += LeftButtonTypeRequireLevel;
        _level.Next.Clicked += RightButtonRequireLevel;
        return Owner.With(new ColumnLayout { Gap = 30 })
            .Holding(_description, Setting("TeamType", _type), Setting("TeamRequiredLevel", _level));
    }

    private RowLayout Setting(string term, StepperView stepper) =>
        Row(20, BodyText(term).Leading().Flexible(), stepper).Wide(width);

    private void ToggleType()
    {
        TypeOpen = !TypeOpen;
        RefreshType();
    }
}
