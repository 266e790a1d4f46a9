namespace Tinkerfield.Samples;

/// <summary>
/// Now and then, while time runs and no level loads, spawns a template or a spinning, colour-changing ball in front of
/// its target.
/// </summary>
public sealed class Spawner : Behaviour
{
    private const int ChanceInHundred = 2;
    private const float TemplateChance = 0.4f;
    private const float LightChance = 0.1f;
    private const float MostSpin = 20;

    public static int numberSpawned;

    public Transform? target;
    public Template? prefab;
    public Material? material;
    public Mesh? createMesh;

    protected override void OnFrame()
    {
        if (LevelSerializer.IsDeserializing || Clock.Scale == 0 || target.IsNone())
            return;
        if (Dice.Range(0, 100) >= ChanceInHundred)
            return;

        numberSpawned++;
        var place = target.Forward() * (8 * Dice.Value + 2) + target.Up() * 8 + target.Right() * (8 * Dice.Value - 4);
        if (prefab is not null && Dice.Value < TemplateChance)
            prefab.Instantiate(configure: spawned => spawned.Transform.Position3 = place);
        else
            Ball(place);
    }

    private void Ball(Vector3 place)
    {
        var ball = new SceneObject("Spawned") { Transform = { Position3 = place } };
        ball.Add<MeshRenderer>(renderer => renderer.Material = material);
        ball.Add<MeshFilter>(filter => filter.Mesh = createMesh);
        ball.Add<EmptyObjectIdentifier>();
        ball.Add<Body3D>(body =>
            body.AngularVelocity = new(MostSpin * Dice.Value, MostSpin * Dice.Value, MostSpin * Dice.Value));
        ball.Add<SphereCollider3D>();
        if (Dice.Value < LightChance)
        {
            ball.Add<PointLight>(light => (light.Shadows, light.Intensity, light.Colour) =
                (LightShadows.Hard, 2, new(Bright(), Bright(), Bright())));
        }

        ball.Add<ColorMe>();
    }

    private static float Bright() => 0.5f + 0.5f * Dice.Value;
}
