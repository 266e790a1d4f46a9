/*
 * Begins a vertical group when made and ends it through the base class's Dispose, once only.
 */
using Tinkerfield.Compat.Immediate;

namespace Tinkerfield.Compat.Layout;

/// <summary>A vertical group.</summary>
public sealed class Vertical : LayoutScope
{
    public Vertical(params LayoutOption[] options) => ImmediateLayout.BeginVertical(null, options);

    private protected override void Close() => ImmediateLayout.EndVertical();
}
