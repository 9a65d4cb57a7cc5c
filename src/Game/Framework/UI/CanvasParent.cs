/*
 * Offers two canvases to choose from; MainCanvas is the default value.
 */
namespace Qorvel.Framework.UI;

public enum CanvasParent
{
    MainCanvas,
    ScreenCanvas,
}
