namespace Qorvel.WordGame.Support.Canvases;

/// <summary>Lifts the login scene's three buttons clear of the banner.</summary>
public sealed class AdjustLoginUI(SceneObject fbObj, SceneObject playObj, SceneObject obj1) : AdjustMapUI(fbObj, playObj, obj1);
