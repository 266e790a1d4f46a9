using Tinkerfield.Compat.Inert;

namespace Tinkerfield.Compat.PlugIns;

/// <summary>
/// Has the state of its object's <see cref="Animator"/> saved through its own fields, and put back after a load: where
/// each layer was, and every parameter. An object without an animator, or with another of these, loses it.
/// </summary>
public sealed class StoreAnimator : Behaviour
{
    public LoadingMode loadingMode;

    [SerializeThis] private LayerInfo[] layerData = [];
    [SerializeThis] private ParameterInfo[] parameterData = [];

    /// <summary>Which state of a layer that was on its way from one to another comes back.</summary>
    public enum LoadingMode
    {
        /// <summary>The state it was leaving.</summary>
        REVERT = 0,

        /// <summary>The state it was going to.</summary>
        SKIP = 1,
    }

    public static object? GetParameterValue(int nameHash, AnimatorParameterType type, Animator animator) => type switch
    {
        AnimatorParameterType.Float => animator.GetFloat(nameHash),
        AnimatorParameterType.Int => animator.GetInteger(nameHash),
        AnimatorParameterType.Bool or AnimatorParameterType.Trigger => animator.GetBool(nameHash),
        _ => null,
    };

    public void OnSerializing()
    {
        if (Get<Animator>() is not { } animator)
            return;

        layerData = [.. Enumerable.Range(0, animator.LayerCount).Select(layer => Layer(animator, layer))];
        parameterData =
        [
            .. animator.Parameters.Select(parameter => new ParameterInfo
            {
                number = parameter.NameHash,
                type = parameter.Type,
                value = GetParameterValue(parameter.NameHash, parameter.Type, animator),
            }),
        ];
    }

    public void OnDeserialized()
    {
        if (Get<Animator>() is not { } animator)
            return;

        foreach (var layer in layerData.Where(layer => layer.index >= 0 && layer.index < animator.LayerCount))
        {
            // A layer that was going nowhere has only the state it was in.
            var skip = loadingMode == LoadingMode.SKIP && layer.nextHash != 0;
            animator.Play(
                skip ? layer.nextHash : layer.currentHash,
                layer.index,
                skip ? layer.normalizedTimeNext : layer.normalizedTimeCurrent);
            animator.SetLayerWeight(layer.index, layer.weight);
        }

        foreach (var parameter in parameterData)
            Restore(animator, parameter);
    }

    protected override void OnCreated()
    {
        if (!Has<Animator>() || GetAll<StoreAnimator>()[0] != this)
            Destroy();
    }

    private static LayerInfo Layer(Animator animator, int layer)
    {
        var (current, next) = (animator.GetCurrentState(layer), animator.GetNextState(layer));
        return new LayerInfo
        {
            index = layer,
            currentHash = current.ShortNameHash,
            nextHash = next.ShortNameHash,
            normalizedTimeCurrent = current.NormalizedTime,
            normalizedTimeNext = next.NormalizedTime,
            weight = animator.GetLayerWeight(layer),
        };
    }

    private static void Restore(Animator animator, ParameterInfo parameter)
    {
        switch (parameter)
        {
            case { type: AnimatorParameterType.Float, value: float number }:
                animator.SetFloat(parameter.number, number);
                break;
            case { type: AnimatorParameterType.Int, value: int count }:
                animator.SetInteger(parameter.number, count);
                break;
            case { type: AnimatorParameterType.Bool, value: bool flag }:
                animator.SetBool(parameter.number, flag);
                break;
            case { type: AnimatorParameterType.Trigger, value: true }:
                animator.SetTrigger(parameter.number);
                break;
            case { type: AnimatorParameterType.Trigger, value: false }:
                animator.ResetTrigger(parameter.number);
                break;
        }
    }

    /// <summary>Where one layer was.</summary>
    [StoredRecord]
    public struct LayerInfo
    {
        public int index;
        public int currentHash;
        public int nextHash;
        public float normalizedTimeCurrent;
        public float normalizedTimeNext;
        public float weight;
    }

    /// <summary>One parameter, by the hash of its name.</summary>
    [StoredRecord]
    public struct ParameterInfo
    {
        public int number;
        public AnimatorParameterType type;

        /// <summary>A float, an int or a bool, as the type says.</summary>
        public object? value;
    }
}
