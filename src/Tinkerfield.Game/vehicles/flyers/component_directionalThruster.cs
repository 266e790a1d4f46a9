namespace Tinkerfield.Game.Vehicles;

/// <summary>A leaner booster: one slider, no swivel, and a flame that is shown and hidden as a whole.</summary>
public class component_directionalThruster : ThrustSource
{
    private const float MostPower = 2500;

    /// <summary>The owner is mirrored, which reverses the forward direction.</summary>
    public bool isFlippedXParent;

    [DoNotSerialize, Transient] public override bool Initialised { get; set; }

    [DoNotSerialize] public override float ForceAppliedByThrust { get; set; }

    [DoNotSerialize] public override float FuelInSeconds { protected get; set; }

    protected override Vector2 Forward =>
        Require<tumbleGameObject>().ForwardVector().XY() * (isFlippedXParent ? -1 : 1);

    /// <summary>Every call adds a slider and takes the power and the fuel; the effects are made once.</summary>
    public void Initialise(
        Template? thrustEffect, Template? trailEffect, Vector3 boosterLocation, SceneObject parent,
        Vector3 boostDirectionModifier, float forceAppliedByThrust, float fuelInSeconds, bool directionalThruster)
    {
        Mount(boosterLocation, parent, boostDirectionModifier, directionalThruster);
        var boosterPower = Owner.Add<component_GUISlider>();
        boosterPower.Initialise(PowerRow, 1, MostPower, forceAppliedByThrust, false, false, true, false, false);
        boosterPower.Listen(this, UpdateThrust);
        InfoPanel.instance.UpdateInfoBox(false);
        if (!Initialised || thrust.IsNone())
            MakeEffects(thrustEffect, trailEffect);
        (ForceAppliedByThrust, FuelInSeconds, Initialised) = (forceAppliedByThrust, fuelInSeconds, true);
    }

    protected override void ShowFlame(bool isShown)
    {
        thrust.OrNone()?.Active = isShown;
        thrust.OrNone()?.Get<ParticleEmitter>()?.Emitting = isShown;
    }
}
