namespace Qorvel.Framework.UI;

/// <summary>A tab whose button shows its first child while it is selected, and otherwise its second.</summary>
public sealed class Tab
{
    private readonly Button _tabButton;
    private readonly SceneObject _tabBase;
    private Action? _onClick;

    /// <param name="tabBase">Shown while the tab is selected.</param>
    public Tab(Button tabButton, SceneObject tabBase, SceneObject content)
    {
        (_tabButton, _tabBase, Content) = (tabButton, tabBase, content);
        tabButton.Clicked += () => _onClick?.Invoke();
    }

    public bool State => _tabBase.IsActive;

    public SceneObject Content { get; }

    /// <summary>In place of any earlier action.</summary>
    public void SetButtonEvent(Action action) => _onClick = action;

    public void SetTabActivation(bool state)
    {
        _tabBase.IsActive = state;
        _tabButton.Owner.Children[0].IsActive = state;
        _tabButton.Owner.Children[1].IsActive = !state;
    }
}
