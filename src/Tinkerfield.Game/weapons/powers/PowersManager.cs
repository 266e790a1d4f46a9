namespace Tinkerfield.Game.Weapons;

/// <summary>The physics powers that act where the finger is. At most one is switched on.</summary>
public sealed partial class PowersManager : Behaviour
{
    private const float StatusFadeSeconds = 1;

    public static PowersManager instance = null!;

    /// <summary>The force field that follows the finger; active only during a drag.</summary>
    public SceneObject powerDragger = null!;
    public SceneObject powersPanel = null!;
    public Toggle attractToggle = null!, repelToggle = null!, golfModeToggle = null!, attractAndExplodeToggle = null!;
    public Toggle whirldwindToggle = null!, explosionToggle = null!, gravityManipulatorToggle = null!;

    /// <summary>The power that was switched on last.</summary>
    public Powers currentPower;
    public PowerOnSwipeStart? powerOnSwipeStart;
    public PowerOnSwipe? powerOnSwipe;
    public PowerOnSwipeEnd? powerOnSwipeEnd;

    /// <summary>Drawn for a field of radius 1, and scaled to the field's.</summary>
    public SceneObject attractEffect = null!, repelEffect = null!, attractAndExplodeEffect = null!;
    public SceneObject whirlwindEffect = null!;
    public SceneObject whirlwindEffectorParent = null!;
    public AreaEffector whirlwindEffector1 = null!, whirlwindEffector2 = null!;

    /// <summary>By power name: the mark that shows on the panel while the power is still to be bought.</summary>
    public Dictionary<string, SceneObject> lockedMarks = [];

    private Power[] powers = [];

    public delegate void PowerOnSwipeStart(Vector2 position);

    public delegate void PowerOnSwipe(Vector2 position);

    /// <summary>Only a detonating tap is given its position; the end of a drag is given (0, 0).</summary>
    public delegate void PowerOnSwipeEnd(Vector2 position);

    public enum Powers { Attract, Repel, GolfMode, AttractAndExplode, Whirldwind, Explosion, GravityManipulator }

    /// <summary>A power that acts through drags or taps is switched on; golf is not one of them.</summary>
    public bool PowerIsOn { get; set; }

    /// <summary>The named power's toggle has changed.</summary>
    public void PowerOn(string power)
    {
        DisableAll();
        if (Named(power) is not { } chosen)
            return;

        if (chosen.IsLocked)
        {
            TurnOffToggles();
            OfferShop("PhysicsPower/CompleteChallenges");
        }
        else if (chosen.Toggle.IsOn)
        {
            Enable(chosen);
        }
    }

    public void DisableAll()
    {
        GameVariables.powerIsSelected = GameVariables.isGolfMode = PowerIsOn = false;
        EndField(Vector2.Zero);
        foreach (var power in powers)
            power.Effect.OrNone()?.Active = false;
        whirlwindEffectorParent.Active = false;
        RestoreGravity();
        StatusAreaText.instance.HideToggleText();
    }

    public void TurnOffToggles()
    {
        DisableAll();
        GolfModeHandler.instance.DropAim();
        foreach (var power in powers)
            power.Toggle.SetSilently(false);
    }

    public void GoToItemShop()
    {
        GameManager.instance.lastMenu = null;
        ItemShopManager.instance.itemShopParent.Active = true;
    }

    protected override void OnCreated()
    {
        instance = this;
        (pe2d, cc2d) = (powerDragger.Require<PointEffector>(), powerDragger.Require<CircleCollider>());
        gravityLine = new PullLine(Require<LineVisual>());
        powers = DescribePowers();
        ResizeField(cc2d.Radius);
    }

    protected override void OnFirstFrame()
    {
        ItemShopManager.instance.PurchasesChanged.Listen(this, MarkLockedPowers);
        MarkLockedPowers();
    }

    private void MarkLockedPowers()
    {
        foreach (var power in powers)
        {
            if (lockedMarks.TryGetValue(power.Name, out var mark))
                mark.Active = power.IsLocked;
        }
    }

    private Power[] DescribePowers() =>
    [
        new(Powers.Attract, "Attract", attractToggle, null, StartAttract, MoveDragger, EndField)
            { Effect = attractEffect },
        new(Powers.Repel, "Repel", repelToggle, 50, StartRepel, MoveDragger, EndField) { Effect = repelEffect },
        new(Powers.GolfMode, "GolfMode", golfModeToggle, null, null, null, null),
        new(Powers.AttractAndExplode, "AttractAndExplode", attractAndExplodeToggle, 51,
            StartAttract, MoveDragger, EndNova)
            { Effect = attractAndExplodeEffect, ExplosionName = "Small Round Nova" },
        new(Powers.Whirldwind, "Whirlwind", whirldwindToggle, 52, StartWhirlwind, MoveDragger, EndField)
            { Effect = whirlwindEffect },
        new(Powers.Explosion, "Explosion", explosionToggle, 53, MoveDragger, MoveDragger, Detonate)
            { ExplosionName = "Small Round Explosion" },
        new(Powers.GravityManipulator, "GravityManipulator", gravityManipulatorToggle, 54,
            StartGravity, DragGravity, EndGravity),
    ];

    private Power? Named(string name) => Array.Find(powers, power => power.Name == name);

    private void Enable(Power power)
    {
        currentPower = power.Kind;
        (powerOnSwipeStart, powerOnSwipe, powerOnSwipeEnd) = (power.Start, power.Step, power.End);
        GameVariables.isGolfMode = power.Kind == Powers.GolfMode;
        PowerIsOn = !GameVariables.isGolfMode;

        // Golf and the detonator leave drags to the camera and to objects.
        GameVariables.powerIsSelected = PowerIsOn && power.Kind != Powers.Explosion;
        power.Effect.OrNone()?.Active = true;
        whirlwindEffectorParent.Active = power.Kind == Powers.Whirldwind;
        explosion = power.ExplosionName ?? explosion;
        StatusAreaText.instance.ShowToggleText(
            Texts.Get($"Powers/{power.Name}On"), StatusFadeSeconds, StatusFadeSeconds);
    }

    private void OfferShop(string reasonTerm) => DialogBox.instance.ShowDialogBox(
        $"{Texts.Get(reasonTerm)}\r\n\r\n{Texts.Get("PhysicsPower/ItemShop")}", DialogBox.DialogButtons.OKCancel,
        GoToItemShop, ItemShopManager.instance.coinSprite, false, null);

    /// <param name="ShopId">The coin-shop item that unlocks the power; none for a free one.</param>
    private sealed record Power(
        Powers Kind, string Name, Toggle Toggle, int? ShopId,
        PowerOnSwipeStart? Start, PowerOnSwipe? Step, PowerOnSwipeEnd? End)
    {
        public SceneObject? Effect { get; init; }

        public string? ExplosionName { get; init; }

        public bool IsLocked => ShopId is { } id && !ItemShopManager.instance.IsItemUnlocked(id);
    }
}
