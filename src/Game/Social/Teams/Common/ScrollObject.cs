namespace Qorvel.Social;

/// <summary>A list that is shown and hidden as a whole.</summary>
public readonly record struct ScrollObject(ScrollView Scroll)
{
    public SceneObject ScrollContent => Scroll.Content;

    public void SetActive(bool state) => Scroll.Owner.IsActive = state;
}
