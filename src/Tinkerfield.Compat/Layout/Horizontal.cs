/*
 * Begins a horizontal group when made and ends it on the first Dispose, so a using block pairs the
 * two calls.
 */
using Tinkerfield.Compat.Immediate;

namespace Tinkerfield.Compat.Layout;

/// <summary>A horizontal group.</summary>
public sealed class Horizontal : LayoutScope
{
    public Horizontal(params LayoutOption[] options) => ImmediateLayout.BeginHorizontal(null, options);

    public Horizontal(LayoutStyle style) => ImmediateLayout.BeginHorizontal(style);

    private protected override void Close() => ImmediateLayout.EndHorizontal();
}
