/*
 * Commands a staged rocket by passing buttons and power settings to its object_rocketChildren,
 * which decide for themselves whether they may burn. Green and Red go to all the stages, while
 * Blue works down the rocket, with stage1Released remembering how far it has got. The power
 * sliders store a value here and SetBoosterPower then hands it to the matching stages. The second
 * stick turns the body of the base object.
 */
using static Tinkerfield.Game.Shell.ActionButtonConnector;

namespace Tinkerfield.Game.Vehicles;

/// <summary>A rocket in stages: Green fires them, Red stops them, and Blue drops one and lights the next.</summary>
public class object_rocketParent : tumbleToyObject, iJSSecondary
{
    public List<object_rocketChildren> rocketChilden = [];
    public float jsRotationForce;
    public float stage1Power;
    public float stage2Power;
    public float stage3Power;

    private bool stage1Released;

    /// <summary>
    /// Evaluated anew on each use and straight over the list, so a loop over it must not add or
    /// remove entries of rocketChilden.
    /// </summary>
    private IEnumerable<object_rocketChildren> Stages => rocketChilden.Where(stage => stage.Exists());

    /// <summary>Lists the stage parts that a copy or a loaded rocket does not list already.</summary>
    public void AddChildBoosters() => rocketChilden = [.. Stages.Union(InParts<object_rocketChildren>())];

    /// <summary>
    /// Also clears out entries that no longer exist, so the list shrinks by more than one if other
    /// stages are gone.
    /// </summary>
    public void RemoveRocketChild(object_rocketChildren child) =>
        rocketChilden.RemoveAll(stage => stage == child || stage.IsNone());

    public void SetBoosterPower()
    {
        // The highest mark wins: a stage marked both second and third gets stage3Power. A stage
        // without a mark keeps the power it has.
        foreach (var stage in Stages)
        {
            if (stage.thirdStage)
                stage.boosterPower = stage3Power;
            else if (stage.SecondStage)
                stage.boosterPower = stage2Power;
            else if (stage.FirstStage)
                stage.boosterPower = stage1Power;
        }
    }

    public void FireBoosters()
    {
        // Stages that are not armed ignore this. Before the first Blue, Green therefore lights the
        // first stage, and a second stage only if it has fireOnStage1.
        foreach (var stage in Stages)
            stage.EngageRocketBooster();
    }

    public void DisengageBoosters()
    {
        foreach (var stage in Stages)
            stage.DisengageRocketBooster();
    }

    public void FirstStageRelease()
    {
        foreach (var stage in Stages)
        {
            if (stage.FirstStage)
                Drop(stage);
            // FireStage both arms and lights, so the second stage burns at once without another
            // Green.
            if (stage.SecondStage)
                stage.FireStage();
        }
    }

    public void SecondStageRelease()
    {
        // Two passes, so all the second stages are dropped before a third one is lit, whatever
        // their order in the list.
        foreach (var stage in Stages.Where(stage => stage.SecondStage))
            Drop(stage);
        foreach (var stage in Stages.Where(stage => stage.thirdStage))
            stage.FireStage();
    }

    public override void HandleActionButtonPressed(ButtonColor buttonColor)
    {
        switch (buttonColor)
        {
            case ButtonColor.Green:
                FireBoosters();
                break;
            case ButtonColor.Red:
                DisengageBoosters();
                break;
            // The first Blue finds stage1Released false, falls to the next case and sets it; the
            // second and later ones land here.
            case ButtonColor.Blue when stage1Released:
                SecondStageRelease();
                break;
            case ButtonColor.Blue:
                FirstStageRelease();
                stage1Released = true;
                break;
        }

        base.HandleActionButtonPressed(buttonColor);
    }

    public override void SecondaryMovement(Vector2 movement)
    {
        // The sign is turned, so a stick pushed right, X = 1, with a force of 50 gives a torque of
        // -50. Without a body on the base object nothing happens.
        GetBase().Get<Body>()?.AddTorque(-movement.X * jsRotationForce);
        base.SecondaryMovement(movement);
    }

    public override void FlipComplexObject() => CreateFlippedPrefab<object_rocketChildren>();

    protected override void OnFirstFrame()
    {
        if (!initialised)
            AddChildBoosters();
        BindPower("Stage 1 Booster Power", stage1Power, value => stage1Power = value);
        BindPower("Stage 2 Booster Power", stage2Power, value => stage2Power = value);
        BindPower("Stage 3 Booster Power", stage3Power, value => stage3Power = value);
        this.BindSlider("Horizontal rotation torque", jsRotationForce, value => jsRotationForce = value);
        base.OnFirstFrame();
        // Passes the stored powers on once at the start, since the sliders do so only when they
        // change.
        SetBoosterPower();
    }

    protected override void OnFrame()
    {
        baseObject = baseObject.OrNone() ?? this;
        base.OnFrame();
    }

    /// <summary>
    /// The new value must be stored before SetBoosterPower runs, because that reads the fields and
    /// not the slider.
    /// </summary>
    private void BindPower(string row, float power, Action<float> store) => this.BindSlider(row, power, value =>
    {
        store(value);
        SetBoosterPower();
    });

    private void Drop(object_rocketChildren stage)
    {
        stage.ReleaseStage();
        // A stage with doNotRelease has only been stopped and keeps its place in the hierarchy.
        // Others go directly under the rocket's object, even if they had no joint to part.
        if (!stage.doNotRelease)
            stage.Owner.SetParent(Owner);
    }
}
