namespace Tinkerfield.Game.Shell;

// The parameter panel's choice of explosion. The panel builds its dropdown in its first frame, so ours comes before.
[HookOrder(-1)]
public sealed partial class EffectManager
{
    private const string MixedValues = "...";

    private static Dropdown ExplosionDropdown => InfoPanel.instance.explosionTypeDropdown.Require<Dropdown>();

    public string GetExplosionType(tumbleGameObject obj) =>
        obj.Get<Explosion>()?.explosionTypeName ?? defaultExplosion.EffectName;

    /// <summary>Gives the selected objects the explosion that the dropdown shows.</summary>
    public void ChangeExplosion(int index)
    {
        string name = ExplosionDropdown.SelectedText;
        if (name == MixedValues)
            return;

        foreach (var obj in SelectionBox.instance.ChooserTargets)
            obj.ChangeExplosion(name);
    }

    private static void OfferInPanel(string explosionName)
    {
        if (!InfoPanel.instance.explosionTypes.Contains(explosionName))
            InfoPanel.instance.explosionTypes.Add(explosionName);
    }

    private void ListenToPanel() => ExplosionDropdown.Changed.Listen(this, ChangeExplosion);
}
