namespace Tinkerfield.Game.Shell;

/// <summary>
/// Turns gestures on the world into selections, drags, creations and camera moves. It sits on the main camera.
/// </summary>
public sealed partial class TouchController : Behaviour
{
    /// <summary>Carries the spring that pulls an object in play.</summary>
    public SceneObject dragger = null!;

    public float cameraSpeed = 10;
    public float cameraSnapSpeed = 1;
    public float zoomSpeed = 0.05f;
    public ParallaxBackground parallaxBackground = null!;

    /// <summary>The share of its speed that a coasting camera loses in a second.</summary>
    public float cameraFriction;

    /// <summary>How far beside a collider a touch still hits it, in world units.</summary>
    public float nearHitRadius;

    /// <summary>The smoothing time of the camera follow, in seconds.</summary>
    public float dampTime = 0.15f;

    public tumbleGameObject? intialObjectSelected;

    /// <summary>The toy that the on-screen controls drive.</summary>
    public tumbleToyObject? toySelected;

    public SpringJoint springJoint = null!;
    public SceneObject? objectBeingDragged;

    /// <summary>The object that the parameter panel shows and edits.</summary>
    public tumbleGameObject? lastObjectSelected;

    public tumbleGameObject? previousObjectSelected;
    public tumbleGameObject? doubleTapObjectSelected;

    /// <summary>The object that the camera follows.</summary>
    public tumbleGameObject? snappedObject;

    /// <summary>The last touch selected something, so that a swipe drags it rather than pans.</summary>
    public bool objectHit;

    public SceneObject? hasLongTapFocus;
    public bool twoFingersTouching;
    public bool MovingCamera;
    public bool canSnap;
    public bool paintStarted;
    public bool rectangleStart;

    /// <summary>The template chosen in the create menu.</summary>
    public Template? objectSelectedToCreate;

    private Camera view = null!;

    public static TouchController Instance { get; private set; } = null!;

    protected override void OnCreated()
    {
        Instance = this;
        view = Require<Camera>();
    }

    protected override void OnFirstFrame()
    {
        springJoint = dragger.Require<SpringJoint>();
        Gestures.PinchEnabled = true;
        lastObjectSelected = snappedObject = intialObjectSelected;
    }

    protected override void OnActivated()
    {
        foreach (var (gesture, handler) in GestureHandlers())
            gesture.Listen(this, handler);
    }

    protected override void OnDeactivated()
    {
        foreach (var (gesture, _) in GestureHandlers())
            gesture.StopListening(this);
    }

    protected override void OnFrame()
    {
        AdvanceCountingWindow();
        Coast();
    }

    private (Signal<Gesture>, Action<Gesture>)[] GestureHandlers() =>
    [
        (Gestures.TouchStart, On_TouchStart),
        (Gestures.TouchUp, On_TouchUp),
        (Gestures.DoubleTap, On_DoubleTap),
        (Gestures.LongTapStart, On_LongTapStart),
        (Gestures.LongTap, On_LongTap),
        (Gestures.LongTapEnd, On_LongTapEnd),
        (Gestures.TwoFingerStart, On_TouchStart2Fingers),
        (Gestures.TwoFingerUp, On_TouchUp2Fingers),
        (Gestures.SwipeStart, On_SwipeStart),
        (Gestures.Swipe, On_Swipe),
        (Gestures.SwipeEnd, On_SwipeEnd),
        (Gestures.PinchIn, On_PinchIn),
        (Gestures.PinchOut, On_PinchOut),
        (Gestures.Twist, On_Twist),
    ];

    private Vector2 WorldPointOf(Gesture gesture) => view.ScreenToWorld(gesture.Position);
}
