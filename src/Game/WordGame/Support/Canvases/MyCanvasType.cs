/*
 * Names the full screens; their numbers index the controller's canvas list, so the order matters.
 */
namespace Qorvel.WordGame.Support.Canvases;

public enum MyCanvasType { Home, Game, Daily, MapWorld }
