using System.Text;
using System.Xml;
using System.Xml.Linq;
using Microsoft.AspNetCore.DataProtection.Repositories;
using Qorvel.Engine.Storage;

namespace Qorvel.Host.Files;

/// <summary>
/// Data Protection's keys in the private folder, so that they too are replaced whole and kept aside when damaged.
/// </summary>
internal sealed class KeyRing(PrivateFolder folder) : IXmlRepository
{
    internal const string FileName = "login.keys";

    public IReadOnlyCollection<XElement> GetAllElements() => folder.Load(FileName, Parse) ?? [];

    public void StoreElement(XElement element, string friendlyName) =>
        folder.WriteText(FileName, new XElement("keys", GetAllElements(), element).ToString());

    private static XElement[] Parse(byte[] bytes)
    {
        try
        {
            return [.. XElement.Parse(Encoding.UTF8.GetString(bytes)).Elements()];
        }
        catch (XmlException error)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }
}
