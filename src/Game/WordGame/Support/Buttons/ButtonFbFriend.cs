using Qorvel.WordGame.Map.Friends;

namespace Qorvel.WordGame.Support.Buttons;

/// <summary>A friend's picture on a button.</summary>
public sealed class ButtonFbFriend : Photo;
