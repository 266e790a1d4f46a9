/*
 * Checks that component settings, materials, animations, meshes, animator states and navigation
 * survive a save and a load. The tests put their objects under one bench through Holder and
 * serialise the bench by its id. Where old values could pass for restored ones, they then replace
 * or spoil the components before loading the level over the objects still standing. Fresh makes
 * the replacement components, Changed supplies values that differ from the defaults, and Load
 * waits until the restoring has finished. The bench, the object called Other and the running game
 * are made anew for each test.
 */
using System.Reflection;
using Tinkerfield.Compat.Inert;
using Tinkerfield.Compat.PlugIns;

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
        (typeof(RelativeJoint), "Enabled EnableCollision ConnectedBody AngularOffset CorrectionScale MaxForce " +
            "MaxTorque AutoConfigureOffset LinearOffset"),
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
        (typeof(NavigationAgent), "Speed Acceleration AngularSpeed Height BaseOffset AreaMask Radius " +
            "StoppingDistance AutoBraking ObstacleAvoidance AvoidancePriority AutoTraverseOffMeshLink AutoRepath"),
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

    /// <summary>
    /// Shared by the joint rows other than RelativeJoint, which lists its own names. The rows are
    /// split at single spaces, so a doubled, leading or trailing space would give an empty name
    /// that matches no property.
    /// </summary>
    private const string Anchored =
        "BreakForce BreakTorque EnableCollision Enabled AutoConfigureConnectedAnchor Anchor ConnectedAnchor " +
        "ConnectedBody";

    /// <summary>
    /// Goes in front of each effector's own settings, under the same rule of single spaces.
    /// </summary>
    private const string Effector = "ColliderMask UseColliderMask Enabled";

    /// <summary>
    /// Field initialisers run from top to bottom, so the game has started before the bench is made.
    /// </summary>
    private readonly GameDriver game = GameDriver.StartBuilding();
    private readonly SceneObject bench = new("Bench");
    /// <summary>
    /// The target for settings that refer to a body, a transform or an object. It stands under the
    /// bench, so it is part of the saved level and a reference to it can be found again.
    /// </summary>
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
        // The list is needed because rows is gone through three times; a lazy query would make new
        // holders each time, and the load would be checked on objects that were never saved.
        var rows = Restored.Select(row => (row.Kind, Settings: row.Settings.Split(' '), Owner: Holder(row.Kind.Name)))
            .ToList();
        Dictionary<(Type, string), object?> saved = [];
        foreach (var (kind, settings, owner) in rows)
        {
            var component = Fresh(owner, kind);
            foreach (var setting in settings)
            {
                var property = kind.GetProperty(setting)!;
                // Starting from the component's present value makes sure that the new one differs
                // from the default, so a setting that is not restored cannot pass unnoticed.
                property.SetValue(component, Changed(property.GetValue(component), property.PropertyType));
                // Reads the value back instead of keeping the one that was sent, so the
                // expectation is what the component accepted. It is not read again later, so a
                // setting further along the row must not alter an earlier one.
                saved[(kind, setting)] = property.GetValue(component);
            }
        }

        var level = LevelSerializer.SerializeLevel(false, bench.GetId());
        // Puts default components in place of the changed ones after the save, so that a changed
        // value found later can only have come from the level.
        rows.ForEach(row => Fresh(row.Owner, row.Kind));
        Load(level);

        // Gathers the faults of all rows, so one run names each setting that went wrong. Single
        // also demands exactly one component of the kind, so a load that added a second one beside
        // the fresh one would throw.
        var faults = (
            from row in rows
            from setting in row.Settings
            let component = row.Owner.GetAll<Component>().Single(each => each.GetType() == row.Kind)
            let value = row.Kind.GetProperty(setting)!.GetValue(component)
            where !Same(saved[(row.Kind, setting)], value)
            select $"{row.Kind.Name}.{setting} is {value}, not {saved[(row.Kind, setting)]}").ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        // A plug-in may restore its values and still report trouble, so the problem list has to be
        // empty too.
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void A_renderer_keeps_its_template_materials_unless_its_object_stores_them()
    {
        // Registered as an asset, unlike the painted materials below, which exist only on their
        // renderers.
        var template = Assets.Add(new Material("Template paint"));
        var (plain, stored) = (Holder("Plain"), Holder("Stored"));
        stored.Add<StoreMaterials>();
        foreach (var holder in (SceneObject[])[plain, stored])
            holder.Add<MeshRenderer>().Material = new Material("Painted") { Colour = new Colour(1, 0, 0) };

        var level = LevelSerializer.SerializeLevel(false, bench.GetId());
        // Both renderers start the load with the template's material, so the only difference
        // between the two holders is StoreMaterials.
        foreach (var holder in (SceneObject[])[plain, stored])
            ((MeshRenderer)Fresh(holder, typeof(MeshRenderer))).Material = template;
        Load(level);

        Assert.Equal([template], plain.Require<MeshRenderer>().Materials);
        // Name and colour are compared, not the object, since the stored material is rebuilt from
        // the level.
        var painted = Assert.Single(stored.Require<MeshRenderer>().Materials)!;
        Assert.Equal(("Painted", new Colour(1, 0, 0)), (painted.Name, painted.Colour));
    }

    [Fact]
    public void A_camera_comes_back_with_the_rendering_path_it_really_took()
    {
        var camera = Holder("Camera").Add<Camera3D>();
        // The setting is left untouched here: it reads UsePlayerSettings before the save and the
        // concrete default path after the load, so what is stored is the path in effect and not
        // the setting itself. That is why a plain comparison of before and after would fail for an
        // unchanged camera.
        Assert.Equal(RenderingPath.UsePlayerSettings, camera.RenderingPath);

        Load(LevelSerializer.SerializeLevel(false, bench.GetId()));

        Assert.Equal(Camera3D.DefaultRenderingPath, camera.RenderingPath);
    }

    [Fact]
    public void Animation_states_come_back_with_their_clips_and_queued_plays()
    {
        // Dancer is declared in the test assembly, so the serialiser is told of that assembly
        // before it has to store one.
        GraphSerializer.RegisterSerializationAssembly(GetType().Assembly);
        var (walk, run) = (Assets.Add(new LegacyClip("Test walk", 2)), Assets.Add(new LegacyClip("Test run", 1)));
        var owner = Holder("Dancer");
        var animation = owner.Add<LegacyAnimation>();
        animation.AddClip(walk, "Walk");
        animation.AddClip(run, "Run");
        animation.Play("Walk");
        (animation["Walk"]!.Weight, animation["Walk"]!.NormalizedTime) = (0.5f, 0.25f);
        // The speed goes to the queued copy that PlayQueued returns, not to the state called Run.
        animation.PlayQueued("Run")!.Speed = 2;
        // A reference from another component into the animation, to see whether it is joined up
        // again after the load.
        owner.Add<Dancer>().current = animation["Walk"];

        var level = LevelSerializer.SerializeLevel(false, bench.GetId());
        owner.Require<Dancer>().current = null;
        animation = (LegacyAnimation)Fresh(owner, typeof(LegacyAnimation));
        // Only Walk is given back, as a template would have it; Run and its queued copy have to
        // come out of the level.
        animation.AddClip(walk, "Walk");
        Load(level);

        Assert.Equal(["Walk", "Run", "Run - Queued Clone"], animation.States.Select(state => state.Name));
        var (walking, queued) = (animation["Walk"]!, animation["Run - Queued Clone"]!);
        // Walk was set to a quarter of a clip of length 2, which is the time 0.5.
        Assert.Equal((true, 0.5f, 0.5f), (walking.Enabled, walking.Weight, walking.Time));
        Assert.Equal((true, 2f, run), (queued.Enabled, queued.Speed, queued.Clip));
        // Only the queued copy was started, so the plain state must come back idle.
        Assert.False(animation["Run"]!.Enabled);
        // The reference must lead to the state inside the new animation component, not to a
        // separate copy with equal values.
        Assert.Same(walking, owner.Require<Dancer>().current);
    }

    [Fact]
    public void A_mesh_made_while_playing_comes_back_with_its_sub_meshes()
    {
        var owner = Holder("Sculpture");
        var filter = owner.Add<MeshFilter>();
        var mesh = filter.Mesh = new Mesh { Vertices = [new(0, 0, 0), new(4, 0, 0), new(4, 2, 0), new(0, 2, 6)] };
        (mesh.Uv, mesh.SubMeshCount) = ([Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY], 2);
        mesh.SetTriangles([0, 1, 2], 0);
        // The second sub-mesh has two triangles and the first has one, so lists that were merged
        // or swapped would show.
        mesh.SetTriangles([0, 2, 3, 3, 2, 1], 1);
        owner.Add<StoreMesh>();
        game.Run(seconds: 0.1);

        var level = LevelSerializer.SerializeLevel(false, bench.GetId());
        // Takes the mesh away after the save, so whatever the filter holds later was built from
        // the level.
        filter.Mesh = null;
        Load(level);

        var loaded = filter.Mesh!;
        Assert.NotSame(mesh, loaded);
        Assert.Equal(mesh.Uv, loaded.Uv);
        Assert.Equal([0, 1, 2], loaded.GetTriangles(0));
        Assert.Equal([0, 2, 3, 3, 2, 1], loaded.GetTriangles(1));
        // Bounds are given as centre and half size: the corners span 0 to 4, 0 to 2 and 0 to 6,
        // which gives (2, 1, 3) for both.
        Assert.Equal(new Bounds3(new Vector3(2, 1, 3), new Vector3(2, 1, 3)), loaded.Bounds);
    }

    [Theory]
    [InlineData(StoreAnimator.LoadingMode.REVERT, "Idle", 0.6f)]
    [InlineData(StoreAnimator.LoadingMode.SKIP, "Walk", 0.25f)]
    public void An_animator_comes_back_in_the_state_its_mode_asks_for(
        StoreAnimator.LoadingMode mode, string state, float time)
    {
        var owner = Holder("Puppet");
        var animator = owner.Add<Animator>();
        animator.AddLayer("Idle");
        animator.Play(Animator.NameHash("Idle"), 0, 0.6f);
        // Starts a move to Walk while Idle stands at 0.6, so the save falls between two states.
        // REVERT is expected to return to the state being left, Idle at 0.6, and SKIP to go
        // straight to the one being entered, Walk at 0.25.
        animator.MoveTo(Animator.NameHash("Walk"), 0, 0.25f);
        animator.SetLayerWeight(0, 0.75f);
        var (speed, steps) =
            (Parameter("Speed", AnimatorParameterType.Float), Parameter("Steps", AnimatorParameterType.Int));
        var (happy, jump) =
            (Parameter("Happy", AnimatorParameterType.Bool), Parameter("Jump", AnimatorParameterType.Trigger));
        animator.SetFloat(speed, 2.5f);
        animator.SetInteger(steps, 7);
        animator.SetBool(happy, true);
        animator.SetTrigger(jump);
        owner.Add<StoreAnimator>().loadingMode = mode;
        game.Run(seconds: 0.1);

        var level = LevelSerializer.SerializeLevel(false, bench.GetId());
        // State, weight and parameters are all moved off their saved values, so none of the checks
        // below can pass on leftovers.
        animator.Play(Animator.NameHash("Fall"), 0, 0);
        animator.SetLayerWeight(0, 0);
        animator.SetFloat(speed, 0);
        animator.SetInteger(steps, 0);
        animator.SetBool(happy, false);
        animator.ResetTrigger(jump);
        Load(level);

        Assert.Equal(new AnimatorStateInfo(Animator.NameHash(state), time), animator.GetCurrentState(0));
        Assert.Equal(0.75f, animator.GetLayerWeight(0));
        // The trigger is read through GetBool, and true means that it is still waiting to be used.
        Assert.Equal((2.5f, 7, true, true),
            (animator.GetFloat(speed), animator.GetInteger(steps), animator.GetBool(happy), animator.GetBool(jump)));
        // Only problems that mention an animator count here; others are not looked at.
        Assert.DoesNotContain(game.Problems, problem => problem.Contains("animator"));

        // Returns the hash of the name, because the setters and getters above address parameters
        // by hash.
        int Parameter(string name, AnimatorParameterType type)
        {
            animator.AddParameter(name, type);
            return Animator.NameHash(name);
        }
    }

    [Fact]
    public void A_navigation_agent_waits_then_takes_a_new_way_to_where_it_was_going()
    {
        var (walker, idler) = (Holder("Walker").Add<NavigationAgent>(), Holder("Idler").Add<NavigationAgent>());
        var destination = new Vector3(6, 1, 2);
        walker.AreaMask = 1;
        // The path is found under the mask set just before, so the mask must come first. The idler
        // is given no path, which makes it the counterpart.
        walker.SetPath(NavigationPath.Find(walker.Transform.Position3, destination, walker.AreaMask)!);

        // Calls LoadNow directly because Load would run the game on and miss the moment in which
        // both agents are still switched off.
        LevelSerializer.LoadNow(LevelSerializer.SerializeLevel(false, bench.GetId()), dontDeleteExistingItems: true);
        Assert.False(walker.Enabled || idler.Enabled);

        game.Run(seconds: 0.2);
        // Having had a path, the walker is switched on again within 0.2 seconds and heads for the
        // old destination; the idler had none and stays off.
        Assert.True(walker.Enabled && walker.HasPath);
        Assert.Equal((destination, 1), (walker.Destination, walker.AreaMask));
        Assert.False(idler.Enabled || idler.HasPath);
    }

    /// <summary>
    /// Parenting to the bench brings the object into the saved part of the scene, and
    /// StoreInformation is added to it as it is to the bench.
    /// </summary>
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
        // Compares the exact type, so a component of a derived kind is left alone. The old one is
        // destroyed at once, before the new one is added, so the two never stand side by side.
        owner.GetAll<Component>().FirstOrDefault(each => each.GetType() == kind)?.DestroyNow();
        if (kind.IsSubclassOf(typeof(Collider)) || kind.IsSubclassOf(typeof(Joint)))
        {
            // An existing body is used again, so calling this a second time for the same collider
            // or joint does not add another.
            if (owner.Get<Body>() is not { } body)
                body = owner.Add<Body>();
            body.UseAutoMass = true;
        }

        return owner.Add(kind);
    }

    private void Load(byte[] level)
    {
        // Existing items are kept, so tests can go on using the objects they held before the load.
        LevelSerializer.LoadNow(level, dontDeleteExistingItems: true, showLoadingGUI: false);
        game.RunUntil(() => !LevelSerializer.IsDeserializing);
        // Some restoring happens only after deserialising is over, as with the agents that are
        // switched on later, so the game runs on before anything is checked.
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
        // The record is a boxed copy, so these writes change the box that is returned and not the
        // component; the caller has to set it back. Changed is called for each member, so records
        // inside records are changed as well.
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            field.SetValue(record, Changed(field.GetValue(record), field.FieldType));
        foreach (var property in record.GetType().GetProperties().Where(property => property.CanWrite))
            property.SetValue(record, Changed(property.GetValue(record), property.PropertyType));
        return record;
    }

    /// <summary>
    /// Arrays are equal only by reference, and a loaded array is a new one, so points are compared
    /// one by one. Equals also copes with null on either side.
    /// </summary>
    private static bool Same(object? saved, object? loaded) =>
        saved is Vector2[] points ? loaded is Vector2[] others && points.SequenceEqual(others) : Equals(saved, loaded);
}

/// <summary>Holds a state of its object's animation, which its property <see cref="Animation"/> shows.</summary>
public sealed class Dancer : Behaviour
{
    /// <summary>
    /// Filled before the save and cleared after it, so a state found here after the load came from
    /// the level.
    /// </summary>
    public LegacyAnimationState? current;

    public LegacyAnimation? Animation => Get<LegacyAnimation>();
}
