namespace Tinkerfield.Game.Vehicles;

/// <summary>A vehicle on a ski and a track, which pushes wherever it touches something.</summary>
public class object_snowMobile : object_twowheeledvehicle
{
    /// <summary>The track.</summary>
    public tumbleGameObject? rearGear;

    /// <summary>The ski.</summary>
    public tumbleGameObject? frontGear;
    public float motorForce = 1000;

    /// <summary>Degrees a frame, anticlockwise, of the track's wheels at full stick to the right.</summary>
    public float baseRotateSpeed = 10;
    [DoNotSerialize] public List<RotateTransform> rearGearWheels = [];

    public override void InitRoutine()
    {
        this.BindSlider("Motor Force", motorForce, value => motorForce = value);
        base.InitRoutine();
    }

    public override void JoyStickMovement(Vector2 movement)
    {
        if (rearGear.Exists())
        {
            var along = Utilities.Vector2FromAngle(rearGear.Transform.Angle);
            var push = new Vector2(movement.X * along.X * motorForce, along.Y);
            rearGear.Require<Body>().AddForce(push * ContactsOf(rearGear));
        }

        PressGas(movement.X, motorForce);
        foreach (var wheel in rearGearWheels)
        {
            if (!wheel.rotateOn)
                (wheel.rotateOn, wheel.rotateSpeed) = (true, movement.X * baseRotateSpeed);
        }
    }

    public override void JoyStickMovementEnd()
    {
        foreach (var wheel in rearGearWheels)
            wheel.rotateOn = false;
        ReleaseGas();
    }

    public override void ApplyBrakes(bool applyBrake)
    {
        foreach (var gear in (ReadOnlySpan<tumbleGameObject?>)[frontGear, rearGear])
        {
            if (gear.Exists() && (!applyBrake || ContactsOf(gear) > 0))
                gear.Require<Body>().Drag = applyBrake ? brakingForce : storedLinearDrag;
        }
    }

    protected override void OnFrame()
    {
        if (!GameVariables.buildMode)
            SlowEngine(motorForce);
        base.OnFrame();
    }

    private static int ContactsOf(tumbleGameObject gear) => gear.Require<CapsuleCollider>().ContactCount;
}
