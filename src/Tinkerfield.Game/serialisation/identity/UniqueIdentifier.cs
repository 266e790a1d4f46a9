namespace Tinkerfield.Game.Serialisation;

/// <summary>Gives a scene object the id by which a level names it.</summary>
[DontStore]
public class UniqueIdentifier : Behaviour
{
    private static readonly List<UniqueIdentifier> allIdentifiers = [];

    /// <summary>The list is cleared of the destroyed when it reaches this length, so a removal costs nothing.</summary>
    private static int pruneAt;

    public string _id = "";

    /// <summary>Names the template, or the part of a template, that the object was made from.</summary>
    public string classId = NewId();

    /// <summary>True while a load is rebuilding this object.</summary>
    public bool IsDeserializing;

    private bool isListed;

    /// <summary>A new list of the living identifiers, in the order in which they got their ids.</summary>
    public static List<UniqueIdentifier> AllIdentifiers
    {
        get
        {
            Prune();
            return [.. allIdentifiers];
        }
    }

    public string Id
    {
        get => _id != "" || Owner.IsNone() ? _id : _id = SaveGameManager.GetId(Owner);
        set => SaveGameManager.Instance.SetId(Owner, _id = value);
    }

    public string ClassId
    {
        get => classId;
        set => classId = string.IsNullOrEmpty(value) ? NewId() : value;
    }

    /// <summary>Of two identifiers on one object the higher rank stays, and of equals the later.</summary>
    private protected virtual int Rank => 0;

    /// <summary>The object with this id, or else with this name or path.</summary>
    public static SceneObject? GetByName(string id) => SaveGameManager.Instance.GetById(id) ?? Stage.Find(id);

    public void ConfigureId()
    {
        _id = SaveGameManager.GetId(Owner);
        if (isListed)
            return;
        isListed = true;
        allIdentifiers.Add(this);
        if (allIdentifiers.Count >= pruneAt)
            Prune();
    }

    /// <summary>Also configures the inactive objects below, which run no hook of their own.</summary>
    public void FullConfigure()
    {
        ConfigureId();
        foreach (var identifier in GetAllInTree<UniqueIdentifier>(includeInactive: true))
        {
            if (!identifier.Owner.ActiveInScene)
                identifier.ConfigureId();
        }
    }

    /// <summary>From the dice, so that a seeded game gives its objects the same ids each time.</summary>
    internal static string NewId() => Dice.NewGuid().ToString();

    protected override void OnCreated()
    {
        foreach (var rival in GetAll<UniqueIdentifier>())
        {
            if (rival != this && rival.Rank <= Rank)
                rival.DestroyNow();
        }

        if (GetAll<UniqueIdentifier>().Length > 1)
            DestroyNow();
        SaveGameManager.Initialize(() => this.OrNone()?.FullConfigure());
    }

    private static void Prune()
    {
        allIdentifiers.RemoveAll(static identifier => identifier.IsNone());
        pruneAt = 2 * allIdentifiers.Count;
    }
}
