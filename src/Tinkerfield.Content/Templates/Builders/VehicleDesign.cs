namespace Tinkerfield.Content.Templates;

/// <summary>Describes a wheeled vehicle's root. Each call sets values and adds their rows to the panel.</summary>
public static class VehicleDesign
{
    /// <summary>Revolutions rise by a tenth of the engine's strength in a frame: to the limit in 40 frames.</summary>
    private const float RevolutionsPerStrength = 4;
    private const float IdleShare = 0.08f;

    private static AnimationGraph Flame => Assets.GetOrAdd("Boost Flame", () => AnimationGraph.Switch(
        "Boost Flame", object_twowheeledvehicle.Firing, AnimationClip.Hidden,
        new AnimationClip(0.18f) { Loops = true, Scale = new Curve(1, 1.25f, 0.9f, 1.15f, 1) }));

    extension<T>(Piece<T> vehicle) where T : object_twowheeledvehicle, new()
    {
        /// <summary>Drives every wheel with this torque, up to a spin in degrees a second.</summary>
        public Piece<T> Drive(float torque, float maxSpeed) => vehicle
            .Set(it => (it.torque, it.maxSpeed) = (torque, maxSpeed))
            .Slider("Motor Torque", -20000, 20000).Slider("Motor Speed", 1, 20000);

        /// <summary>Adds the wheel motor, the second stick's torque and the brake.</summary>
        public Piece<T> Handling(float tilt, float brakes) => vehicle
            .With<component_wheelMotor>()
            .Set(it => (it.rotationTorque, it.brakingForce) = (tilt, brakes))
            .Slider("In-air rotation torque", 1, 25000).Slider("Braking force", 0, 1000);

        /// <summary>Lets the player tune the springs; a bike's rear one too.</summary>
        public Piece<T> Suspension()
        {
            foreach (var end in vehicle.Object.isBike ? ["", "Rear "] : new[] { "" })
            {
                vehicle.Slider(end + "Suspension Damping Ratio", 0, 1, fractions: true)
                    .Slider(end + "Suspension Frequency", 1, 2500);
            }

            return vehicle;
        }

        /// <summary>An impulse in every step, level with the centre of mass, and a flame at the exhaust.</summary>
        public Piece<T> Boost(float force, (float X, float Y) exhaust, float angle = 0, float seconds = 1.5f)
        {
            var chassis = vehicle.BaseOwner;
            var flame = vehicle.Child("Boost Flame", exhaust, angle);
            flame.SetParent(chassis);
            flame.Add<SpriteVisual>(visual => (visual.Sprite, visual.Order, visual.Enabled) =
                (vehicle.Side.Sprite("vehicles/boost-flame"), -1, false));

            var it = vehicle.Object;
            it.boostAnim = flame.Add<SpriteAnimator>(animator => animator.Graph = Flame);
            it.boostPos = new Vector3(0, chassis.GetInTree<SetCentreOfMass>()?.Transform.LocalPosition.Y ?? 0, 0);
            (it.boostForce, it.boostDuration, it.boostCooldown) = (force, seconds, 2 * seconds);
            return vehicle.Slider("Boost Force", 1, 2500)
                .Slider("Boost Duration", 0, 10, fractions: true).Slider("Boost Cooldown", 0, 10, fractions: true);
        }

        /// <summary>The engine's sound, whose range follows from its strength: by default the drive's torque.</summary>
        public Piece<T> Engine(EngineVoice voice, float? strength = null)
        {
            var limit = (strength ?? vehicle.Object.torque) * RevolutionsPerStrength;
            vehicle.BaseOwner.Add<EngineSound>(sound =>
                (sound.Voice, sound.RevolutionsLimit, sound.Enabled) = (voice, limit, false));
            return vehicle.Set(it => it.minRPM = (int)(limit * IdleShare));
        }

        /// <summary>Makes the vehicle smoke when it is badly damaged, and explode when it is wrecked.</summary>
        public Piece<T> Wrecks(float power = 900, float radius = 7) =>
            vehicle.ExplodesWhenDestroyed(power, radius).Set(it => it.damagedEffect = EffectTemplates.EngineSmoke);

        /// <summary>The connectors of the four buttons, the second stick and the main stick's touch.</summary>
        public Piece<T> Dashboard((float X, float Y) at) => vehicle.Connectors(
            at, ActionButtonConnector.ButtonColor.VerticalAxis, ActionButtonConnector.ButtonColor.HorizontalAxis,
            ActionButtonConnector.ButtonColor.BaseConnector);
    }
}
