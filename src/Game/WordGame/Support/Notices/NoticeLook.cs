/*
 * Gives Notice and Toast the same plate and a canvas at order 2000 in the dialogs' sorting layer.
 */
namespace Qorvel.WordGame.Support.Notices;

internal static class NoticeLook
{
    private const int AboveAllScreens = 2000;

    public static Canvas Canvas() => new() { Layer = Dialog.SortingLayer, Order = AboveAllScreens };

    public static Image Plate() => new(Shapes.Message);
}
