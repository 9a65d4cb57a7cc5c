namespace Qorvel.Quenlo;

/// <summary>Not a record, whose text form would show the password.</summary>
public readonly struct STBundleDirectoryRequestDTO(
    string serverIP, string serverPort, string username, string password, string platform)
{
    public string Username => username;
    public string Password => password;
    public string Platform => platform;
    public string ServerIP => serverIP;
    public string ServerPort => serverPort;
}
