namespace Tinkerfield.Engine.Ui;

/// <summary>
/// Brings the widget on its object in and out, in real time. It plays in whenever the object is activated.
/// </summary>
public sealed class Transition : Behaviour
{
    private const float PopScale = 0.92f;
    private const float SlideDistance = 48;

    private bool isLeaving;
    private float startTime = float.NegativeInfinity;

    public TransitionStyle Style { get; set; }

    /// <summary>The edge that it slides from and to.</summary>
    public Anchor Edge { get; set; }

    public float Seconds { get; set; } = 0.15f;

    /// <summary>Having played out, the object stays active but unseen until <see cref="PlayIn"/>.</summary>
    public bool StaysActive { get; set; }

    /// <summary>It has finished playing out.</summary>
    public WidgetEvent Hidden => field ??= new(this);

    /// <summary>Whether it is playing out, or has and stays active.</summary>
    public bool IsLeaving => isLeaving;

    internal bool IsAway { get; private set; }

    /// <summary>Shows an object, through its transition if it has one.</summary>
    public static void In(SceneObject target)
    {
        target.Active = true;
        target.Get<Transition>()?.PlayIn();
    }

    /// <summary>Hides an object, through its transition if it has one.</summary>
    public static void Out(SceneObject target)
    {
        if (target.Get<Transition>() is { } transition)
            transition.PlayOut();
        else
            target.Active = false;
    }

    /// <summary>Also calls off a playing out that has not ended.</summary>
    public void PlayIn()
    {
        Owner.Active = true;
        IsAway = false;
        Turn(leaving: false);
    }

    public void PlayOut()
    {
        if (!Owner.Active || IsAway)
            return;

        Turn(leaving: true);
        if (!Owner.ActiveInScene)
            Finish();
    }

    internal void Apply(ref Placement placed, Vector2 extent, float time)
    {
        var absence = 1 - Presence(time);
        absence *= absence;
        placed.Opacity *= 1 - absence;
        placed.IsLeaving |= isLeaving;
        if (Style == TransitionStyle.Pop)
        {
            var shrink = (1 - PopScale) * absence;
            placed.Origin += extent * placed.Scale * shrink / 2;
            placed.Scale *= 1 - shrink;
        }
        else if (Style == TransitionStyle.Slide)
        {
            var towards = new Vector2(
                Edge.Along(Anchor.Left, Anchor.Right).Share(), Edge.Along(Anchor.Top, Anchor.Bottom).Share());
            placed.Origin += (towards * 2 - Vector2.One) * SlideDistance * absence * placed.Scale;
        }
    }

    protected internal override void OnActivated()
    {
        if (!isLeaving)
            startTime = Clock.RealTime;
    }

    protected internal override void OnDeactivated()
    {
        if (!isLeaving || IsAway)
            return;

        // Hidden by an ancestor on its way out, it must not come back with that ancestor.
        if (Owner.Active)
            Finish();
        else
            isLeaving = false;
    }

    protected internal override void OnFrame()
    {
        if (isLeaving && !IsAway && Presence(Clock.RealTime) <= 0)
            Finish();
    }

    private float Presence(float time)
    {
        var progress = Seconds > 0 ? Maths.Clamp01((time - startTime) / Seconds) : 1;
        return isLeaving ? 1 - progress : progress;
    }

    private void Turn(bool leaving)
    {
        if (isLeaving == leaving)
            return;

        var presence = Presence(Clock.RealTime);
        isLeaving = leaving;
        startTime = Clock.RealTime - Seconds * (leaving ? 1 - presence : presence);
    }

    private void Finish()
    {
        isLeaving = IsAway = StaysActive;
        if (!StaysActive)
            Owner.Active = false;
        Hidden.Raise();
    }
}
