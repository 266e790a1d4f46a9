namespace Tinkerfield.Game.Scenarios;

/// <summary>Hovers over an object of a scenario, or waits at the edge of the screen in its direction.</summary>
public class ScenarioObjectMarker : Behaviour
{
    public float yOffset = 5;
    public float normalScale = 5, offScreenScale = 3;
    public float timeToScale = 0.25f;
    /// <summary>The art of a marker that changes colour; a numbered one, such as a gate's, has none.</summary>
    public Sprite? greenMarker, redMarker, yellowMarker, blueMarker;
    public tumbleGameObject? parent;
    public TextVisual? textObject;

    /// <summary>None until the marker has first been given the size that suits.</summary>
    private bool? isOffScreen;
    private Routine? scaling;

    public enum ObjectMarkerColour { green, red, yellow, blue }

    /// <summary>The point, brought just inside each edge of the view beyond which the subject lies.</summary>
    public static Vector2 HeldOnScreen(Vector2 point, Vector2 subject, Visual picture)
    {
        var (view, half) = (Camera.Main.View, picture.Bounds.Size / 2);
        return new Vector2(
            Held(point.X, subject.X, view.Min.X, view.Max.X, half.X),
            Held(point.Y, subject.Y, view.Min.Y, view.Max.Y, half.Y));

        static float Held(float point, float subject, float min, float max, float margin) =>
            subject > max ? max - margin : subject < min ? min + margin : point;
    }

    public void SetColour(ObjectMarkerColour newColour) => Require<SpriteVisual>().Sprite = newColour switch
    {
        ObjectMarkerColour.red => redMarker,
        ObjectMarkerColour.yellow => yellowMarker,
        ObjectMarkerColour.blue => blueMarker,
        _ => greenMarker,
    };

    public static IEnumerator<Wait> ScaleOverSeconds(Transform objectToScale, float scaleTo, float seconds)
    {
        var (from, to) = (objectToScale.LocalScale, new Vector2(scaleTo));
        for (float elapsed = 0; elapsed < seconds; elapsed += Clock.Delta)
        {
            objectToScale.LocalScale = Vector2.Lerp(from, to, elapsed / seconds);
            yield return Wait.Frame;
        }

        objectToScale.LocalScale = to;
    }

    protected override void OnActivated() => isOffScreen = null;

    protected override void OnLateFrame()
    {
        if (parent.IsNone())
            return;

        if (!parent.GetBase().Owner.Active)
            Owner.Active = false;
        else if (!PersistanceManager.instance.LoadingScreenIsActive)
            Follow(parent);
    }

    private void Follow(tumbleGameObject marked)
    {
        var above = marked.middleTop.XY() + Vector2.UnitY * yOffset;
        Transform.Position = HeldOnScreen(above, marked.Transform.Position, Require<SpriteVisual>());

        var isHidden = !marked.IsVisible;
        if (isOffScreen == isHidden)
            return;

        isOffScreen = isHidden;
        scaling?.Stop();
        scaling = StartRoutine(ScaleOverSeconds(Transform, isHidden ? offScreenScale : normalScale, timeToScale));
    }
}
