/*
 * Draws the same wand icon for each boost type, which changes only the object's name;
 * Initialization ignores its arguments.
 */
namespace Qorvel.Screens.InGame;

public sealed class PlayScreenBoostSelection(EBoostType boostType) : Component
{
    public void Initialization(Action<EBoostType> onTryToBuy, IPlayerProfile playerProfile, IAudioManager audioManager) { }

    protected override SceneObject Compose() => Owner.Named($"{boostType}Boost").Sized(160).Holding(Icon("hint-wand", 140));
}
