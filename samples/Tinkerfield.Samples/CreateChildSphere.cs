namespace Tinkerfield.Samples;

/// <summary>Now and then gives its object a child made from a template, nearby. A load makes none.</summary>
public sealed class CreateChildSphere : Behaviour
{
    private const float Chance = 0.4f;
    private const float Distance = 3;

    public Template? prefab;

    static CreateChildSphere()
    {
        DelegateSupport.RegisterFunctionType<CreateChildSphere, string>();
        DelegateSupport.RegisterFunctionType<CreateChildSphere, bool>();
        DelegateSupport.RegisterFunctionType<CreateChildSphere, Transform>();
    }

    protected override void OnFirstFrame()
    {
        if (LevelSerializer.IsDeserializing || prefab is null || Dice.Value >= Chance)
            return;
        var place = Transform.Position3 + Dice3D.OnUnitSphere * Distance;
        prefab.Instantiate(Owner, child => (child.Transform.Position3, child.Transform.Angle) = (place, 0));
    }
}
