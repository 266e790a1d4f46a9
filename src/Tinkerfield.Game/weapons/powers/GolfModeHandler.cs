namespace Tinkerfield.Game.Weapons;

/// <summary>Turns a drag into a golf shot: pull back from an object and let go to hit it the other way.</summary>
public sealed class GolfModeHandler : Behaviour
{
    public static GolfModeHandler instance = null!;

    public Sprite golfModeOn = null!, golfModeOff = null!;

    /// <summary>Shows while the golf power is on, and ends it even when the powers panel is out of sight.</summary>
    public Button golfModeButton = null!;
    public Toggle golfModeToggle = null!;

    /// <summary>Impulse per unit of pull.</summary>
    public float golfModeBaseForce = 1;
    public Sound? golfHit;

    /// <summary>Where the finger is.</summary>
    public Vector2 endPos;
    private tumbleGameObject? hitObj;

    /// <summary>The point that was grabbed, in the world and in the object's own frame.</summary>
    private Vector2 startPos, localPos;
    private PullLine? line;

    private static float LongestPull => GameVariables.ragdollGoldMaxDistanceMultiplier;

    public void ToggleGolfMode()
    {
        GameVariables.isGolfMode = !GameVariables.isGolfMode;
        if (!GameVariables.isGolfMode)
            DropAim();
    }

    public void SetupObjectForHit(tumbleGameObject hitObj, Vector2 position)
    {
        if (!hitObj.Has<Body>())
            return;

        (this.hitObj, localPos, endPos) = (hitObj, hitObj.Transform.ToLocal(position), position);
        Aim(hitObj);
    }

    public void UpdatePosition(Vector2 newPos) => endPos = newPos;

    /// <summary>The hit; false when what was aimed at cannot be moved by one, a zone say, or nothing was.</summary>
    public bool ApplyForceToObject(Vector2 finalPos)
    {
        var hits = false;
        if (hitObj.Exists())
        {
            var pull = startPos - finalPos;
            var body = hitObj.Require<Body>();
            SoundManager.instance.PlaySimpleSFX(golfHit);
            hitObj.Get<tumbleRagdollObject>()?.SetRagdoll();
            body.AddImpulse(pull.Normalized() * golfModeBaseForce * Math.Min(pull.Length(), LongestPull), startPos);
            hits = body.Kind == BodyKind.Dynamic;
        }

        DropAim();
        return hits;
    }

    /// <summary>Forgets the shot that is being aimed, if there is one.</summary>
    internal void DropAim()
    {
        hitObj = null;
        line?.Hide();
    }

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame() => line = new PullLine(Require<LineVisual>());

    protected override void OnFrame()
    {
        golfModeButton.Owner.Active = golfModeToggle.IsOn;
        golfModeButton.Icon = GameVariables.isGolfMode ? golfModeOn : golfModeOff;
        if (GameVariables.buildMode || hitObj.IsNone())
            DropAim();
        else
            Aim(hitObj);
    }

    private void Aim(tumbleGameObject ball)
    {
        startPos = ball.Transform.ToWorld(localPos);
        line?.Show(endPos, startPos, LongestPull);
    }
}
