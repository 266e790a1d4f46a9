namespace Tinkerfield.Game.Vehicles;

/// <summary>
/// What boosters and thrusters share: a burn of limited length that pushes the body of their scene object, either in
/// a fixed direction or after the stick, and shows a flame and a trail.
/// </summary>
public abstract class ThrustSource : component_base
{
    public const string PowerRow = "Booster Power";

    /// <summary>The force direction of a fixed booster, in the world. Its length scales the force.</summary>
    [DoNotSerialize] public Vector3 boostDirectionModifier;

    // A copy of the object brings its effects along.
    [Authored] protected SceneObject? thrust;
    [Authored] protected SceneObject? trail;

    private bool _boosterOn;
    private float fuelCounter;
    private Vector2 boosterLocation;
    private SceneObject? parent;
    private Vector2 thrustVector;
    private bool directionalThruster;

    [DoNotSerialize]
    public bool BoosterOn
    {
        get => _boosterOn;
        set => _boosterOn = value;
    }

    /// <summary>Setting it moves the effects to that point of the world.</summary>
    [DoNotSerialize]
    public Vector2 BoosterLocation
    {
        get => boosterLocation;
        set
        {
            boosterLocation = value;
            thrust.OrNone()?.Transform.Position = value;
            trail.OrNone()?.Transform.Position = value;
        }
    }

    /// <summary>Where the flame blows, as pitch and yaw: (90, 0, 0) is down and (0, 90, 0) is to the right.</summary>
    public Vector3 EffectRotation
    {
        set
        {
            var (pitch, yaw) = (Maths.Direction(value.X), Maths.Direction(value.Y));
            var blow = new Vector2(pitch.X * yaw.Y, -pitch.Y);
            thrust.OrNone()?.Transform.LocalAngle = (-Vector2.UnitY).AngleTo(blow);
        }
    }

    public Vector3 BoostDirectionModifier
    {
        set => boostDirectionModifier = value;
    }

    [DoNotSerialize] public abstract bool Initialised { get; set; }

    [DoNotSerialize] public abstract float ForceAppliedByThrust { get; set; }

    /// <summary>The longest continuous burn; 0 is endless.</summary>
    [DoNotSerialize] public abstract float FuelInSeconds { protected get; set; }

    /// <summary>The direction in which a directional thruster can push.</summary>
    protected abstract Vector2 Forward { get; }

    public void ApplyDirectionalThrust(Vector2 direction)
    {
        if (!directionalThruster)
            return;

        _boosterOn = direction != Vector2.Zero;
        if (_boosterOn)
            thrustVector = direction;
    }

    public void EndDirectionThrust()
    {
        if (directionalThruster)
            (thrustVector, _boosterOn) = (Vector2.Zero, false);
    }

    public void UpdateThrust() => ForceAppliedByThrust = this.FindSlider(PowerRow)?.SliderValue ?? ForceAppliedByThrust;

    public void AddThrust()
    {
        var push = directionalThruster ? PushAfterStick() : boostDirectionModifier.XY();
        Get<Body>()?.AddForce(push * ForceAppliedByThrust);
        if (!directionalThruster || push != Vector2.Zero)
            CreateTrailAndThrustEffect(push);
    }

    public void CreateTrailAndThrustEffect(Vector2 thrustVector)
    {
        trail.OrNone()?.Active = true;
        ShowBurn(true);
    }

    /// <summary>The trail goes off; the burn itself only pauses, and goes on when play resumes.</summary>
    public override void KinematicsOn()
    {
        ShowFlame(false);
        trail.OrNone()?.Active = false;
    }

    public override void KinematicsOff()
    {
        trail.OrNone()?.Active = true;
        if (_boosterOn)
            ShowBurn(true);
    }

    protected abstract void ShowFlame(bool isShown);

    protected void Mount(Vector3 location, SceneObject parent, Vector3 direction, bool followsStick) =>
        (boosterLocation, this.parent, boostDirectionModifier, directionalThruster) =
            (location.XY(), parent, direction, followsStick);

    /// <summary>Makes the flame and the trail, in place of any earlier ones.</summary>
    protected void MakeEffects(Template? thrustEffect, Template? trailEffect)
    {
        thrust = Replace(thrust, thrustEffect);
        trail = Replace(trail, trailEffect);
        ShowFlame(false);
    }

    protected override void OnPhysicsStep()
    {
        if (GameVariables.buildMode)
            trail.OrNone()?.Active = false;
        else if (Initialised)
            Burn();
    }

    private static float WhereAgreed(float stick, float forward) => stick * forward > 0 ? stick * Math.Abs(forward) : 0;

    private Vector2 PushAfterStick() =>
        new(WhereAgreed(thrustVector.X, Forward.X), WhereAgreed(thrustVector.Y, Forward.Y));

    private void Burn()
    {
        if (_boosterOn)
            fuelCounter += Clock.Delta;

        if (_boosterOn && (FuelInSeconds == 0 || fuelCounter <= FuelInSeconds))
        {
            AddThrust();
            return;
        }

        (fuelCounter, _boosterOn) = (0, false);
        ShowBurn(false);
    }

    private void ShowBurn(bool isShown)
    {
        ShowFlame(isShown);
        trail.OrNone()?.Get<ParticleEmitter>()?.Emitting = isShown;
    }

    private SceneObject? Replace(SceneObject? old, Template? effect)
    {
        old.OrNone()?.Destroy();
        return effect?.Instantiate(parent, made => made.Transform.LocalPosition = boosterLocation);
    }
}
