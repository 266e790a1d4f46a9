namespace Tinkerfield.Game.Build;

/// <summary>The one way by which placed objects come into the scene, within the shape limit.</summary>
public class InstantiationManager : Behaviour
{
    private const float LowestFrameRate = 10;

    public static InstantiationManager Instance { get; set; } = null!;

    public Sound instantiationSound = null!;

    /// <summary>The joint kind last chosen in the create menu.</summary>
    public AutoHinge.JointType JointType;

    /// <summary>
    /// Whether the scene can take more. It is asked before creating, so one object may overshoot the limit.
    /// </summary>
    public static bool HasRoom =>
        GameVariables.shapeCount < GameVariables.maxShapes && GameVariables.currentFPS > LowestFrameRate;

    protected override void OnCreated() => Instance = this;

    /// <summary>Creates an object from a template, or returns none when the scene is full.</summary>
    public SceneObject? CreateNewObject(
        Vector2 Position, Template objToCreate, bool isFromPrefab, bool changeToSelected, bool playSound) =>
        CreateNewObject(Position, objToCreate.Root, isFromPrefab, changeToSelected, playSound);

    public SceneObject? CreateNewObject(
        Vector2 Position, Template objToCreate, bool isFromPrefab, bool changeToSelected, float angle, bool playSound,
        Sound? customSound, float scale) =>
        CreateNewObject(
            Position, objToCreate.Root, isFromPrefab, changeToSelected, angle, playSound, customSound, scale);

    /// <summary>Creates a copy of an object, or returns none when the scene is full.</summary>
    public SceneObject? CreateNewObject(
        Vector2 Position, SceneObject objToCreate, bool isFromPrefab, bool changeToSelected, bool playSound) =>
        CreateNewObject(Position, objToCreate, isFromPrefab, changeToSelected, 0, playSound, null, 1);

    public SceneObject? CreateNewObject(
        Vector2 Position, SceneObject objToCreate, bool isFromPrefab, bool changeToSelected, float angle,
        bool playSound, Sound? customSound, float scale)
    {
        if (!HasRoom)
        {
            TooManyShapes();
            return null;
        }

        var created = objToCreate.Clone(Position, angle);
        var placed = created.Require<tumbleGameObject>();
        placed.isSelected = false;
        created.Active = true;
        created.SetParent(EnterBuildMode.instance.gameObjectParent, keepWorldPose: false);

        if (isFromPrefab)
            EnterBuildMode.instance.ToggleKinematics(created, isBuildMode: true, start: false, firstRun: true);
        if (changeToSelected)
            TouchController.Instance.ChangeSelectedObject(placed, true);
        if (playSound)
            SoundManager.instance.PlayCustomButtonSound(customSound ?? instantiationSound);
        if (created.Get<object_customShape>() is { } shape)
            shape.savedPos = Position;
        if (scale != 1)
            created.Transform.LocalScale *= scale;
        if (created.Get<tumbleToyObject>() is { } toy)
            NamingForToyObjects(toy);

        placed.AddCost();
        placed.CountShapes();
        created.Get<tumbleToyObject>()?.drivingRagdoll.OrNone()?.CountShapes();

        // A copied joint keeps its own kind.
        if (isFromPrefab)
            created.Get<object_customJoint>()?.ChangeJointTypeByText(JointType.ToString());
        return created;
    }

    /// <summary>Numbers a new toy ("Car 3"), taking the number of a deleted namesake where there is one.</summary>
    public void NamingForToyObjects(tumbleToyObject toy)
    {
        var number = 0;
        foreach (var child in EnterBuildMode.instance.gameObjectParent.Children)
        {
            if (child.Get<tumbleToyObject>() is not { isParent: true, isControllable: true } namesake
                || child.Has<ZoneObject>() || !namesake.friendlyName.Contains(toy.friendlyName))
            {
                continue;
            }

            number++;
            if (!namesake.isActiveInScene || !namesake.friendlyName.Contains(number.ToString()))
                break;
        }

        toy.friendlyName += " " + number;
        Log.Info(toy.friendlyName);
    }

    public void TooManyShapes() =>
        StatusAreaText.instance.ShowSingleText(Texts.Get("Status/ShapeLimitReached"), 0.4f, 1);
}
