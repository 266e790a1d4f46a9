namespace Tinkerfield.Compat.Immediate;

/// <summary>
/// The styles of immediate-mode elements, by name. A name not yet known gets a plain style of its own.
/// </summary>
public sealed class LayoutSkin
{
    private readonly Dictionary<string, LayoutStyle> styles = new(StringComparer.OrdinalIgnoreCase);

    public LayoutStyle this[string name] =>
        styles.TryGetValue(name, out var style) ? style : styles[name] = new LayoutStyle(name);
}
