namespace Qorvel.WordGame.Map.Friends;

public class Photo : Component;
