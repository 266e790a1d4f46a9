using System.Text;

namespace Tinkerfield.Compat.Inert;

/// <summary>Authored text, such as a table or a script to read.</summary>
public sealed class TextAsset(string name, string text) : Asset(name)
{
    public string Text { get; } = text;

    /// <summary>The text in UTF-8.</summary>
    public byte[] Bytes => Encoding.UTF8.GetBytes(Text);
}
