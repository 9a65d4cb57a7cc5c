namespace Qorvel.WordGame.Support.Notices;

/// <param name="msg">Shaped.</param>
/// <param name="time">The seconds before it begins to fade.</param>
public sealed record AToast(string msg, float time, ToastPositionEnum positionEnum, int fontSize);
