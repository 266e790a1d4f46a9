namespace Tinkerfield.Samples;

/// <summary>Values of several kinds, to watch them being saved and restored.</summary>
public sealed class VariablesToSave : Behaviour
{
    public static int RandomNumber;

    private static bool hasInitialized;

    public int SomeValue = 1;
    public MyStruct myStruct;
    public string oneVariable = "";
    public int anotherVariable;
    public bool useMe;

    static VariablesToSave()
    {
        DelegateSupport.RegisterFunctionType<VariablesToSave, string>();
        DelegateSupport.RegisterFunctionType<VariablesToSave, bool>();
        DelegateSupport.RegisterFunctionType<VariablesToSave, int>();
    }

    protected override void OnCreated()
    {
        RandomNumber = Dice.Range(10, 200);
        if (hasInitialized)
            return;
        hasInitialized = true;
        useMe = true;
        myStruct.value = Dice.Range(0, 100_000);
    }

    /// <summary>A value of a kind that the stream writes field by field.</summary>
    public struct MyStruct
    {
        public int value;
    }
}
