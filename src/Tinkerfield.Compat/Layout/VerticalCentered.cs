/*
 * Keeps its contents midway down the group by putting a flexible space above and another below
 * them.
 */
using Tinkerfield.Compat.Immediate;

namespace Tinkerfield.Compat.Layout;

/// <summary>A vertical group whose contents sit in its middle.</summary>
public sealed class VerticalCentered : LayoutScope
{
    public VerticalCentered(params LayoutOption[] options)
    {
        ImmediateLayout.BeginVertical(null, options);
        ImmediateLayout.FlexibleSpace();
    }

    private protected override void Close()
    {
        // Must precede EndVertical, or the space would fall outside this group.
        ImmediateLayout.FlexibleSpace();
        ImmediateLayout.EndVertical();
    }
}
