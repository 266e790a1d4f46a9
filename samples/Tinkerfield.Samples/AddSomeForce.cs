namespace Tinkerfield.Samples;

/// <summary>At the first physics step, sets its body and the body of one of its parts spinning at random.</summary>
public sealed class AddSomeForce : Behaviour
{
    private const float MostSpin = 10;

    private Transform? chosen;
    private bool hasPushed;

    /// <summary>Chosen among as many of the object and its descendants, depth first, as it has children.</summary>
    protected override void OnCreated()
    {
        var candidates = Owner.SelfAndDescendants().Take(Owner.Children.Count).ToList();
        if (candidates.Count > 0)
            chosen = Dice.Pick(candidates).Transform;
    }

    protected override void OnPhysicsStep()
    {
        if (hasPushed)
            return;
        hasPushed = true;
        Spin(Get<Body3D>());
        Spin(chosen.OrNone()?.Get<Body3D>());
    }

    private static void Spin(Body3D? body)
    {
        if (body.Exists())
            body.AngularVelocity = Dice3D.InsideUnitSphere * MostSpin;
    }
}
