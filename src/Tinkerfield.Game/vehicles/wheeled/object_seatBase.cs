namespace Tinkerfield.Game.Vehicles;

/// <summary>A motor controller to sit on, with a choice of three seats and two bases.</summary>
public class object_seatBase : object_motorController
{
    public const string Seat1 = "Seat Variation 1", Seat2 = "Seat Variation 2", Seat3 = "Seat Variation 3";
    public const string WheelBase = "Base with Wheel", StickBase = "Base with Flight Stick";

    private const string SeatRow = "Seat Type", BaseRow = "Base Type";

    public tumbleGameObject? seatBase;

    // Switched-off colliders that hold the outlines to choose from.
    public Collider baseWithWheel = null!;
    public Collider baseWithFlightStick = null!;
    public Collider seatVariation1 = null!;
    public Collider seatVariation2 = null!;
    public Collider seatVariation3 = null!;
    public Sprite? baseWithWheelSprite;
    public Sprite? baseWithFlightStickSprite;
    public Sprite? seatVariation1Sprite;
    public Sprite? seatVariation2Sprite;
    public Sprite? seatVariation3Sprite;
    public Vector3 wheelBasePos;
    public Vector3 stickBasePos;
    public List<string> seatVariations = [];
    public List<string> baseVariations = [];
    public string selectedSeat = Seat1;
    public string selectedBase = WheelBase;

    public void ChangeSeatType() => ChangeSeatType(this.FindDropdown(SeatRow)?.ChosenOption);

    public void ChangeBaseType() => ChangeBaseType(this.FindDropdown(BaseRow)?.ChosenOption);

    public void ChangeSeatType(string? SeatType)
    {
        if (SeatType is Seat1 or Seat2 or Seat3)
        {
            var (sprite, outline) = SeatType switch
            {
                Seat1 => (seatVariation1Sprite, seatVariation1),
                Seat2 => (seatVariation2Sprite, seatVariation2),
                _ => (seatVariation3Sprite, seatVariation3),
            };
            Dress(GetBase(), sprite, outline);
            selectedSeat = SeatType;
        }

        InfoPanel.instance.UpdateInfoBox(false);
    }

    public void ChangeBaseType(string? baseType)
    {
        if (baseType is WheelBase or StickBase && seatBase.Exists())
        {
            var (sprite, outline, position) = baseType == WheelBase
                ? (baseWithWheelSprite, baseWithWheel, wheelBasePos)
                : (baseWithFlightStickSprite, baseWithFlightStick, stickBasePos);
            Dress(seatBase, sprite, outline);
            seatBase.Transform.LocalPosition = position.XY();
            selectedBase = baseType;
        }

        InfoPanel.instance.UpdateInfoBox(false);
    }

    public void UpdateVariations()
    {
        ShowChoices(isEffectOption: false);
        ChangeSeatType(selectedSeat);
        ChangeBaseType(selectedBase);
    }

    public void OnLoad() => UpdateVariations();

    public override void FlipComplexObject()
    {
        if (CreateFlippedPrefab<tumbleToyObject>()?.Get<object_seatBase>() is not { } twin)
            return;

        (twin.selectedSeat, twin.selectedBase) = (selectedSeat, selectedBase);
        twin.UpdateVariations();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (!initialised)
        {
            seatVariations.AddRange([Seat1, Seat2, Seat3]);
            baseVariations.AddRange([WheelBase, StickBase]);
            initialised = true;
        }

        ShowChoices(isEffectOption: true);
        this.FindDropdown(SeatRow)?.Listen(this, ChangeSeatType);
        this.FindDropdown(BaseRow)?.Listen(this, ChangeBaseType);
        EventManager.StartListening("Load", this, OnLoad);
    }

    private static void Dress(tumbleGameObject part, Sprite? sprite, Collider outline)
    {
        part.Require<SpriteVisual>().Sprite = sprite;
        var (shape, source) = (part.Require<PolygonCollider>(), outline.Require<PolygonCollider>());
        shape.PathCount = source.PathCount;
        for (var path = 0; path < source.PathCount; path++)
            shape.SetPath(path, source.GetPath(path));
    }

    private void ShowChoices(bool isEffectOption)
    {
        this.FindDropdown(SeatRow)?.Initialize(
            SeatRow, selectedSeat, seatVariations, false, isEffectOption, false, null);
        this.FindDropdown(BaseRow)?.Initialize(
            BaseRow, selectedBase, baseVariations, false, isEffectOption, false, null);
    }
}
