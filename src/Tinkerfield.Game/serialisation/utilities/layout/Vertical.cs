/*
 * Opens a vertical layout group when constructed and ends it in Close, so contents must be drawn
 * in between.
 */
using Tinkerfield.Engine.Immediate;

namespace Tinkerfield.Game.Serialisation.Layout;

/// <summary>A vertical group.</summary>
public sealed class Vertical : LayoutScope
{
    public Vertical(params LayoutOption[] options) => ImmediateLayout.BeginVertical(null, options);

    private protected override void Close() => ImmediateLayout.EndVertical();
}
