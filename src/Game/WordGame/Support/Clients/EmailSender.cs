namespace Qorvel.WordGame.Support.Clients;

public static class EmailSender
{
    /// <summary>Asks the application around the game to compose a mail.</summary>
    public static void Send(string subject, string body, string to) =>
        World.Current.Require<IHostActivity>().Call("sendEmail", subject, body, to);
}
