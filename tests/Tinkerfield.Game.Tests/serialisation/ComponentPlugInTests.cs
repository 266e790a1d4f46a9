using System.Reflection;
using Tinkerfield.Engine.Inert;

namespace Tinkerfield.Game.Tests.Serialisation;

/// <summary>
/// Each component plug-in's settings go through a real save and load: a fresh component, as a template would give,
/// gets back every setting that its plug-in restores.
/// </summary>
public sealed class ComponentPlugInTests : IDisposable
{
    /// <summary>The settings that each plug-in restores, by the component's property names.</summary>
    private static readonly (Type Kind, string Settings)[] Restored =
    [
        (typeof(Body), "AngularDrag Drag GravityScale Rotation Position Constraints"),
        (typeof(BoxCollider), "Enabled IsTrigger UsedByEffector Size Offset Material Density"),
        (typeof(CircleCollider), "Enabled IsTrigger UsedByEffector Offset Material Radius Density"),
        (typeof(EdgeCollider), "Enabled IsTrigger UsedByEffector Offset Material Points Density"),
        (typeof(PolygonCollider), "Enabled IsTrigger UsedByEffector Offset Material Points Density"),
        (typeof(DistanceJoint), $"{Anchored} Distance AutoConfigureDistance MaxDistanceOnly"),
        (typeof(FixedJoint), $"{Anchored} DampingRatio Frequency"),
        (typeof(FrictionJoint), $"{Anchored} MaxForce MaxTorque"),
        (typeof(HingeJoint), $"{Anchored} Limits Motor UseLimits UseMotor"),
        (typeof(RelativeJoint), "Enabled EnableCollision ConnectedBody AngularOffset CorrectionScale MaxForce MaxTorque " +
            "AutoConfigureOffset LinearOffset"),
        (typeof(SliderJoint), $"{Anchored} Angle AutoConfigureAngle Limits Motor UseLimits UseMotor"),
        (typeof(SpringJoint), $"{Anchored} DampingRatio Distance Frequency AutoConfigureDistance"),
        (typeof(WheelJoint), $"{Anchored} Motor Suspension UseMotor"),
        (typeof(AreaEffector), $"{Effector} AngularDrag Drag ForceAngle ForceMagnitude ForceVariation UseGlobalAngle"),
        (typeof(BuoyancyEffector),
            $"{Effector} AngularDrag Density Drag FlowAngle FlowMagnitude FlowVariation SurfaceLevel"),
        (typeof(PlatformEffector),
            $"{Effector} SideArc SurfaceArc UseOneWay UseOneWayGrouping UseSideBounce UseSideFriction"),
        (typeof(PointEffector), $"{Effector} AngularDrag DistanceScale Drag ForceMagnitude ForceMode ForceSource " +
            "ForceTarget ForceVariation"),
        (typeof(SurfaceEffector),
            $"{Effector} ForceScale Speed SpeedVariation UseBounce UseContactForce UseFriction"),
        (typeof(LineVisual), "Enabled UseWorldSpace"),
        (typeof(TrailVisual), "Enabled AutoDestruct StartWidth EndWidth Time"),
        (typeof(MeshRenderer), "Enabled ShadowCasting ReceiveShadows ReflectionProbeUsage ProbeAnchor LightmapIndex " +
            "RealtimeLightmapIndex LightmapScaleOffset RealtimeLightmapScaleOffset"),
        (typeof(SkinnedMeshRenderer), "Enabled LocalBounds Quality UpdateWhenOffscreen"),
        (typeof(Camera3D), "RenderingPath FieldOfView NearClipPlane FarClipPlane Depth Viewport UseOcclusionCulling " +
            "AllowHdr Orthographic OrthographicSize Background"),
        (typeof(ChorusFilter), "Enabled Delay Depth DryMix Rate WetMix1 WetMix2 WetMix3"),
        (typeof(DistortionFilter), "Enabled DistortionLevel"),
        (typeof(EchoFilter), "Enabled DecayRatio Delay WetMix"),
        (typeof(HighPassFilter), "Enabled CutoffFrequency ResonanceQ"),
        (typeof(LowPassFilter), "Enabled CutoffFrequency ResonanceQ"),
        (typeof(EventSystem), "Enabled FirstSelected PixelDragThreshold SendNavigationEvents"),
        (typeof(NavigationAgent), "Speed Acceleration AngularSpeed Height BaseOffset AreaMask Radius StoppingDistance " +
            "AutoBraking ObstacleAvoidance AvoidancePriority AutoTraverseOffMeshLink AutoRepath"),
        (typeof(WheelCollider3D), "Enabled BrakeTorque Center ForceAppPointDistance ForwardFriction Mass MotorTorque " +
            "Radius SidewaysFriction SteerAngle SuspensionDistance SuspensionSpring"),
        (typeof(MeshCollider3D), "Convex IsTrigger SharedMaterial SharedMesh Enabled"),
        (typeof(SphereCollider3D), "IsTrigger Radius Center Enabled SharedMaterial"),
        (typeof(BoxCollider3D), "IsTrigger Size Center Enabled SharedMaterial"),
        (typeof(CapsuleCollider3D), "IsTrigger Radius Center Height Enabled SharedMaterial Direction"),
        (typeof(TerrainCollider3D), "SharedMaterial TerrainData Enabled"),
        (typeof(Terrain), "Enabled"),
        (typeof(Body3D), "Mass Drag AngularDrag UseGravity IsKinematic DetectCollisions FreezeRotation Constraints " +
            "Interpolation CollisionDetectionMode CenterOfMass InertiaTensor MaxAngularVelocity SleepThreshold " +
            "SolverIterations Position Rotation Velocity AngularVelocity"),
    ];

    private const string Anchored =
        "BreakForce BreakTorque EnableCollision Enabled AutoConfigureConnectedAnchor Anchor ConnectedAnchor ConnectedBody";

    private const string Effector = "ColliderMask UseColliderMask Enabled";

    private readonly GameDriver game = GameDriver.StartBuilding();
    private readonly SceneObject bench = new("Bench");
    private readonly SceneObject other;

    public ComponentPlugInTests()
    {
        bench.Add<StoreInformation>();
        other = Holder("Other");
        other.Add<Body>();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_plug_in_brings_back_the_settings_it_restores()
    {
        var rows = Restored.Select(row => (row.Kind, Settings: row.Settings.Split(' '), Owner: Holder(row.Kind.Name)))
            .ToList();
        Dictionary<(Type, string), object?> saved = [];
        foreach (var (kind, settings, owner) in rows)
        {
            var component = Fresh(owner, kind);
            foreach (var setting in settings)
            {
                var property = kind.GetProperty(setting)!;
                property.SetValue(component, Changed(property.GetValue(component), property.PropertyType));
                saved[(kind, setting)] = property.GetValue(component);
            }
        }

        var level = LevelSerializer.SerializeLevel(false, bench.GetId());
        rows.ForEach(row => Fresh(row.Owner, row.Kind));
        Load(level);

        var faults = (
            from row in rows
            from setting in row.Settings
            let component = row.Owner.GetAll<Component>().Single(each => each.GetType() == row.Kind)
            let value = row.Kind.GetProperty(setting)!.GetValue(component)
            where !Same(saved[(row.Kind, setting)], value)
            select $"{row.Kind.Name}.{setting} is {value}, not {saved[(row.Kind, setting)]}").ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.Empty(game.Problems);
    }

    private SceneObject Holder(string name)
    {
        var holder = new SceneObject(name);
        holder.SetParent(bench);
        holder.Add<StoreInformation>();
        return holder;
    }

    /// <summary>Replaces the object's component of this kind with a new one, and gives it what it needs.</summary>
    private static Component Fresh(SceneObject owner, Type kind)
    {
        owner.GetAll<Component>().FirstOrDefault(each => each.GetType() == kind)?.DestroyNow();
        if (kind.IsSubclassOf(typeof(Collider)) || kind.IsSubclassOf(typeof(Joint)))
        {
            if (owner.Get<Body>() is not { } body)
                body = owner.Add<Body>();
            body.UseAutoMass = true;
        }

        return owner.Add(kind);
    }

    private void Load(byte[] level)
    {
        LevelSerializer.LoadNow(level, dontDeleteExistingItems: true, showLoadingGUI: false);
        game.RunUntil(() => !LevelSerializer.IsDeserializing);
        game.Run(seconds: 0.5);
    }

    /// <summary>A value of the type that differs from this one, and that every component accepts.</summary>
    private object? Changed(object? value, Type type) => value switch
    {
        bool flag => !flag,
        float number => float.IsFinite(number) ? number + 1.25f : 3.5f,
        int number => number + 1,
        Enum choice => Enum.GetValues(type).Cast<object>().First(each => !each.Equals(choice)),
        Vector2 point => point + new Vector2(1.5f, -0.5f),
        Vector3 point => point + new Vector3(1, 2, 3),
        Vector4 point => point + new Vector4(0.5f, 0.25f, 0.125f, 1),
        Quaternion => Quaternion.CreateFromYawPitchRoll(0.3f, 0.2f, 0.1f),
        Colour => new Colour(0.2f, 0.4f, 0.6f, 0.8f),
        Area => new Area(new Vector2(0.1f, 0.2f), new Vector2(0.6f, 0.9f)),
        Vector2[] points => Array.ConvertAll(points, point => point + Vector2.One),
        _ when type == typeof(SurfaceMaterial) => Assets.Add(new SurfaceMaterial("Test rubber", 0.9f, 0.7f)),
        _ when type == typeof(Mesh) => Assets.Add(new Mesh("Test mesh")),
        _ when type == typeof(TerrainData) => Assets.Add(new TerrainData("Test hills")),
        _ when type == typeof(Body) => other.Require<Body>(),
        _ when type == typeof(Transform) => other.Transform,
        _ when type == typeof(SceneObject) => other,
        _ when type.IsValueType => ChangedMembers(value ?? Activator.CreateInstance(type)!),
        _ => throw new NotSupportedException($"Nothing to change a {type.Name} to."),
    };

    /// <summary>A copy of a record with every member changed.</summary>
    private object ChangedMembers(object record)
    {
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            field.SetValue(record, Changed(field.GetValue(record), field.FieldType));
        foreach (var property in record.GetType().GetProperties().Where(property => property.CanWrite))
            property.SetValue(record, Changed(property.GetValue(record), property.PropertyType));
        return record;
    }

    private static bool Same(object? saved, object? loaded) =>
        saved is Vector2[] points ? loaded is Vector2[] others && points.SequenceEqual(others) : Equals(saved, loaded);
}
