namespace Tinkerfield.Game.Gadgets;

/// <summary>Two plates on a spring, or one of those plates. The whole draws the coil between them.</summary>
public class object_spring : tumbleGameObject
{
    public object_spring? startObject, endObject;
    public bool isEndObject, isStartObject;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (isParent)
            SetIgnored(startObject.OrNone()?.Get<Collider>(), endObject.OrNone()?.Get<Collider>(), false);
    }

    protected override void OnFrame()
    {
        if (isParent && startObject.Exists() && endObject.Exists() && Get<Spline>() is { Count: 2 } coil)
        {
            var start = Transform.ToLocal(startObject.Transform.Position);
            var end = Transform.ToLocal(endObject.Transform.Position);
            var along = (end - start).Normalized();
            (coil[0], coil[1]) = (SplinePoint.Smooth(start, along), SplinePoint.Smooth(end, along));
        }

        base.OnFrame();
    }
}
