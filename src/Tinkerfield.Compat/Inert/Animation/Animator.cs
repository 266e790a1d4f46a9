namespace Tinkerfield.Compat.Inert;

/// <summary>
/// Layers of states, known by the hashes of their names, and the parameters that would choose between them. It holds
/// where each layer is and where it is going, and plays nothing. Its state is saved with its object's StoreAnimator.
/// </summary>
[DontStore]
public sealed class Animator : Switchable
{
    private readonly List<AnimatorLayer> layers = [];
    private readonly List<AnimatorParameter> parameters = [];
    private readonly Dictionary<int, object> values = [];

    public int LayerCount => layers.Count;

    /// <summary>In the order they were added.</summary>
    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    /// <summary>The hash by which states and parameters are known: FNV-1a of the name's UTF-16 code units.</summary>
    public static int NameHash(string name)
    {
        const uint offset = 2166136261, prime = 16777619;
        var hash = offset;
        foreach (var unit in name)
            hash = (hash ^ unit) * prime;
        return unchecked((int)hash);
    }

    /// <summary>A layer in the given state, at full weight; the first layer is number 0.</summary>
    public int AddLayer(string state)
    {
        layers.Add(new AnimatorLayer { Current = new AnimatorStateInfo(NameHash(state), 0), Weight = 1 });
        return layers.Count - 1;
    }

    public void AddParameter(string name, AnimatorParameterType type)
    {
        var parameter = new AnimatorParameter(name, type);
        parameters.Add(parameter);
        values[parameter.NameHash] = type switch
        {
            AnimatorParameterType.Float => 0f,
            AnimatorParameterType.Int => 0,
            _ => false,
        };
    }

    public AnimatorStateInfo GetCurrentState(int layer) => layers[layer].Current;

    /// <summary>The state the layer is moving to; a hash of 0 when it is not moving.</summary>
    public AnimatorStateInfo GetNextState(int layer) => layers[layer].Next;

    public float GetLayerWeight(int layer) => layers[layer].Weight;

    public void SetLayerWeight(int layer, float weight) => layers[layer].Weight = weight;

    /// <summary>Puts the layer in a state at once, from a time counted in lengths of its clip.</summary>
    public void Play(int stateHash, int layer, float normalizedTime) =>
        (layers[layer].Current, layers[layer].Next) = (new AnimatorStateInfo(stateHash, normalizedTime), default);

    /// <summary>Starts the layer on its way from its state to another.</summary>
    public void MoveTo(int stateHash, int layer, float normalizedTime) =>
        layers[layer].Next = new AnimatorStateInfo(stateHash, normalizedTime);

    public float GetFloat(int nameHash) => Get<float>(nameHash, AnimatorParameterType.Float);

    public int GetInteger(int nameHash) => Get<int>(nameHash, AnimatorParameterType.Int);

    /// <summary>A trigger reads as true from when it is set until it is reset.</summary>
    public bool GetBool(int nameHash) => Get<bool>(nameHash, AnimatorParameterType.Bool, AnimatorParameterType.Trigger);

    public void SetFloat(int nameHash, float value) => Set(nameHash, value, AnimatorParameterType.Float);

    public void SetInteger(int nameHash, int value) => Set(nameHash, value, AnimatorParameterType.Int);

    public void SetBool(int nameHash, bool value) => Set(nameHash, value, AnimatorParameterType.Bool);

    public void SetTrigger(int nameHash) => Set(nameHash, true, AnimatorParameterType.Trigger);

    public void ResetTrigger(int nameHash) => Set(nameHash, false, AnimatorParameterType.Trigger);

    private T Get<T>(int nameHash, params AnimatorParameterType[] types) =>
        Array.IndexOf(types, TypeOf(nameHash)) >= 0
            ? (T)values[nameHash]
            : throw new ArgumentException($"The animator has no {types[0]} parameter with the hash {nameHash}.");

    private void Set(int nameHash, object value, AnimatorParameterType type) =>
        values[nameHash] = TypeOf(nameHash) == type
            ? value
            : throw new ArgumentException($"The animator has no {type} parameter with the hash {nameHash}.");

    private AnimatorParameterType? TypeOf(int nameHash) =>
        parameters.Find(parameter => parameter.NameHash == nameHash)?.Type;

    /// <summary>Where one layer is.</summary>
    private sealed class AnimatorLayer
    {
        public AnimatorStateInfo Current;
        public AnimatorStateInfo Next;
        public float Weight;
    }
}
