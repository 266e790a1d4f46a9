namespace Tinkerfield.Game.Gadgets;

/// <summary>Rises to a height of its own, above which its lift fades.</summary>
public class object_balloon : tumbleGameObject
{
    public float updwardsForce;
    public float maxHeight;
    public float heightVariation;

    private float maxHeightWithVariation;

    /// <summary>Draws the balloon's own height anew, around <see cref="maxHeight"/>.</summary>
    public void DrawHeight() =>
        maxHeightWithVariation = Dice.Range(maxHeight - heightVariation, maxHeight + heightVariation);

    protected override void OnFirstFrame()
    {
        DrawHeight();
        base.OnFirstFrame();
    }

    protected override void OnFrame()
    {
        baseRigidBody.OrNone()?.GravityScale = affectedByGravity ? Lift() : 0;
        base.OnFrame();
    }

    /// <summary>
    /// The balloon's gravity scale at its height: the lift is its gravity turned round, so without gravity it has none.
    /// </summary>
    private float Lift()
    {
        var (full, height) = (storedGravityScale, maxHeightWithVariation);
        var faded = full - (height - Transform.Position.Y) / height;

        // The bounds change places for a balloon that has been given weight, so this is no plain clamp.
        return faded >= full ? Math.Min(faded, 0) : full;
    }
}
