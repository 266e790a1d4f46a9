namespace Tinkerfield.Game.Serialisation;

// What a level file holds. The order of the fields is the file format.
public static partial class LevelSerializer
{
    /// <summary>The root of a level's stream.</summary>
    [StoredRecord]
    public sealed class LevelData
    {
        /// <summary>The scene that the level was saved in.</summary>
        public string Name = "";

        public List<StoredData> StoredItems = [];
        public List<StoredItem> StoredObjectNames = [];

        /// <summary>None when the whole scene was saved.</summary>
        public string? rootObject;
    }

    /// <summary>One identified object: what it is and where it hangs.</summary>
    public sealed class StoredItem
    {
        public bool Active;
        public int layer;
        public string tag = SceneObject.NoTag;
        public bool setExtraData;

        /// <summary>Never filled by a save, but honoured: ids for the object's tree, by position.</summary>
        public readonly List<string> ChildIds = [];

        /// <summary>For each class id, the ids of the children that the template brings along.</summary>
        public Dictionary<string, List<string>> Children = [];

        public string ClassId = "";
        public Dictionary<string, bool> Components = [];
        public string GameObjectName = "";

        /// <summary>The object's id.</summary>
        public string Name = "";

        public string? ParentName;
        public bool createEmptyObject;

        public override string ToString() => $"{Name}  child of {ParentName} - ({ClassId})";
    }

    /// <summary>One component, as a stream of its own.</summary>
    public sealed class StoredData
    {
        public string ClassId = "";
        public byte[] Data = [];

        /// <summary>The id of the component's object.</summary>
        public string Name = "";

        public string Type = "";
    }
}
