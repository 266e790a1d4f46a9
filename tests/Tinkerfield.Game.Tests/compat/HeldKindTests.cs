/*
 * Checks by direct calls what a body, a mesh, a legacy animation and an animator work out at once,
 * without running a frame. Every test gets its own instance, so it starts with a fresh game and an
 * empty object named Held, to which it adds the component it needs. The game is started before
 * that object is made, and Dispose ends it after the test.
 */
using Tinkerfield.Compat.Inert;

namespace Tinkerfield.Game.Tests.Compat;

/// <summary>Nothing moves the held kinds, so what they do by hand must be right.</summary>
public sealed class HeldKindTests : IDisposable
{
    private readonly EngineDriver game = EngineDriver.Start();
    private readonly SceneObject owner = new("Held");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_blow_off_the_centre_of_mass_also_turns_a_body_unless_it_is_kinematic()
    {
        owner.Transform.Position3 = new Vector3(1, 2, 3);
        var body = owner.Add<Body3D>();
        (body.Mass, body.InertiaTensor) = (2, new Vector3(1, 1, 4));

        // With no point given the impulse acts on the centre of mass, so it only adds impulse over
        // mass: 8 / 2 = 4.
        body.AddImpulse(new Vector3(0, 8, 0));
        Assert.Equal((new Vector3(0, 4, 0), Vector3.Zero), (body.Velocity, body.AngularVelocity));

        // The point lies 0.5 to the right of the body's position, so the same push also turns it:
        // 0.5 * 8 = 4 about Z, over the inertia of 4, gives 1. The speed grows by another 4, to 8.
        body.AddImpulse(new Vector3(0, 8, 0), new Vector3(1.5f, 2, 3));
        Assert.Equal((new Vector3(0, 8, 0), new Vector3(0, 0, 1)), (body.Velocity, body.AngularVelocity));

        body.IsKinematic = true;
        body.AddImpulse(Vector3.One, Vector3.Zero);
        Assert.Equal(new Vector3(0, 8, 0), body.Velocity);
    }

    [Fact]
    public void A_mesh_takes_only_whole_triangles_of_its_own_vertices()
    {
        var mesh = new Mesh { Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY], SubMeshCount = 2 };
        mesh.SetTriangles([0, 1, 2], 1);

        Assert.Throws<ArgumentException>(() => mesh.SetTriangles([0, 1], 0));
        // Three vertices allow the indices 0 to 2, so 3 is refused.
        Assert.Throws<ArgumentException>(() => mesh.SetTriangles([0, 1, 3], 0));
        // Growing the count keeps the list set at index 1 and adds an empty one. Index 0 is still
        // empty because both refused calls left it alone.
        mesh.SubMeshCount = 3;
        Assert.Equal(new int[][] { [], [0, 1, 2], [] }, Enumerable.Range(0, 3).Select(mesh.GetTriangles));
    }

    [Fact]
    public void A_clip_played_stops_the_others_of_its_layer_and_a_stop_forgets_the_queued_ones()
    {
        var animation = owner.Add<LegacyAnimation>();
        var (walk, wave) = (new LegacyClip("Walk", 2), new LegacyClip("Wave", 1));
        animation.AddClip(walk, "Walk");
        // Wave sits on layer 1 and the others on the default layer, which is why Wave outlives the
        // start of Stroll below.
        animation.AddClip(wave, "Wave").Layer = 1;
        animation.AddClip(walk, "Stroll");
        animation.Play("Walk");
        animation.Play("Wave");
        // Moves Walk off its start, so that the time of 0 below proves it was rewound as well as
        // disabled.
        animation["Walk"]!.NormalizedTime = 0.5f;

        Assert.True(animation.Play("Stroll"));
        Assert.Equal((false, 0f, true, true), (animation["Walk"]!.Enabled, animation["Walk"]!.Time,
            animation["Stroll"]!.IsPlaying, animation["Wave"]!.IsPlaying));
        Assert.False(animation.Play("Run"));

        // A queued play gets a state of its own under a derived name. Stop removes that state
        // again, but keeps the three that were added by hand.
        Assert.Equal("Walk - Queued Clone", animation.PlayQueued("Walk")!.Name);
        animation.Stop();
        Assert.Equal(["Walk", "Wave", "Stroll"], animation.States.Select(state => state.Name));
        Assert.False(animation.IsPlaying);
    }

    [Fact]
    public void An_animator_parameter_is_read_and_set_only_as_its_own_kind()
    {
        var animator = owner.Add<Animator>();
        animator.AddParameter("Jump", AnimatorParameterType.Trigger);
        var jump = Animator.NameHash("Jump");

        animator.SetTrigger(jump);
        Assert.True(animator.GetBool(jump));
        Assert.Contains("no Float parameter", Assert.Throws<ArgumentException>(() => animator.GetFloat(jump)).Message);
        Assert.Throws<ArgumentException>(() => animator.SetBool(Animator.NameHash("Missing"), true));
    }
}
