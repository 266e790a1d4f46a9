using System.Security.Cryptography;
using System.Text;

namespace Tinkerfield.Content.Templates;

/// <summary>The class ids of twins and parts, which follow from their object's and so never change.</summary>
internal static class ClassIds
{
    public static string Derive(string classId, string name)
    {
        var bytes = SHA256.HashData(Encoding.UTF8.GetBytes($"{classId}/{name}")).AsSpan(0, 16);

        // The version and variant bits of a random UUID, which is the form that ids have.
        bytes[6] = (byte)(bytes[6] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes, bigEndian: true).ToString();
    }

    public static bool IsWellFormed(string classId) => Guid.TryParse(classId, out var id) && id.ToString() == classId;
}
