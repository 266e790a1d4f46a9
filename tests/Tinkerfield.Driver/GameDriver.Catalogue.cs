namespace Tinkerfield.Driver;

public sealed partial class GameDriver
{
    private const int Columns = 10;
    private const float CellSize = 24;

    /// <summary>Places one of everything, painted, turned and with settings changed, on an edited landscape.</summary>
    /// <param name="mirrored">Also mirrors every object.</param>
    public void PlaceEditedCatalogue(bool mirrored)
    {
        foreach (var (index, template) in Catalogue.Offered.Index())
        {
            var placed = Place(template, at: (index % Columns * CellSize, (1 + index / Columns) * CellSize));
            if (mirrored)
            {
                Select(placed);
                BuildModeButtons.instance.FlipObjectOnAngle(placed);
                RunFrames(3);
                placed = Placed[^1];
            }

            (placed.Red, placed.Green, placed.Blue) = (0.9f, 0.4f, 0.2f);
            placed.ToggleAffectedByGravity(false);
            placed.ToggleLockRotation(true);
            placed.hitPoints += index;
            placed.Get<AddRandomTexture>()?.keepTextureOnLoad = true;
            BuildModeButtons.instance.RotateObjectDegreesButton(15, placed);
            TouchController.Instance.ClearSelections();
        }

        var ground = WorldManager.instance.worldLandscapeSpline;
        ground.MovePoint(ground.Count / 2, ground.WorldPosition(ground.Count / 2) + new Vector2(0, 6));
        EnvironmentChooserManager.instance.ChangeEnvironment(1);
        Run(seconds: 1);

        // A load ends by freezing every object anew, which a first frame has partly undone here.
        foreach (var member in EnterBuildMode.instance.gameObjectParent.GetAllInTree<tumbleGameObject>())
            member.KinematicsOn();
        RunFrames(2);
    }
}
