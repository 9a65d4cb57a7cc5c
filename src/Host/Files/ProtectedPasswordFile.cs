/*
 * Keeps the password as an encrypted file in the private folder, going through Data Protection for
 * reading and writing. Both accessors share one lock and one protector, which is built on first
 * use and whose keys a KeyRing stores in the same folder.
 */
using System.Runtime.CompilerServices;
using System.Text;
using Microsoft.AspNetCore.DataProtection;
using Qorvel.Engine.Storage;

namespace Qorvel.Host.Files;

/// <summary>
/// The password, encrypted by Data Protection. That is slow to start, so it is not touched until there is a
/// password.
/// </summary>
public sealed class ProtectedPasswordFile(PrivateFolder folder) : IProtectedStorage
{
    internal const string FileName = "login.protected";

    private readonly Lock _gate = new();
    private IDataProtector? _protector;

    public string? Password
    {
        get
        {
            lock (_gate)
                return folder.Load(FileName, bytes => Encoding.UTF8.GetString(Protector().Unprotect(bytes)));
        }
        set
        {
            lock (_gate)
            {
                // Null and empty both remove the file. Otherwise the stored password is decrypted
                // and compared first, so an unchanged one causes no write; that read enters the
                // lock again, which its holder may do.
                if (string.IsNullOrEmpty(value))
                    folder.Delete(FileName);
                else if (value != Password)
                    folder.Write(FileName, Protector().Protect(Encoding.UTF8.GetBytes(value)));
            }
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private IDataProtector Protector() => _protector ??= DataProtectionProvider
        .Create(new DirectoryInfo(folder.Path), builder =>
        {
            builder.SetApplicationName("Wendrel").AddKeyManagementOptions(keys => keys.XmlRepository = new KeyRing(folder));
            if (OperatingSystem.IsWindows())
                builder.ProtectKeysWithDpapi();
        })
        .CreateProtector("login");
}
