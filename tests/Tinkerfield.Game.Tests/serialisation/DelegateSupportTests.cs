/*
 * Checks that calling a property accessor through DelegateSupport.FastInvoke behaves the same
 * whether or not its signature was registered. Only Holder with int is registered, so Count stands
 * for the registered signatures and Name, a string, for the others.
 */
namespace Tinkerfield.Game.Tests.Serialisation;

public sealed class DelegateSupportTests
{
    [Fact]
    public void Accessors_of_registered_and_unregistered_signatures_read_and_write_alike()
    {
        DelegateSupport.RegisterFunctionType<Holder, int>();
        DelegateSupport.RegisterActionType<Holder, int>();
        var holder = new Holder();
        var count = typeof(Holder).GetProperty(nameof(Holder.Count))!;
        var name = typeof(Holder).GetProperty(nameof(Holder.Name))!;

        DelegateSupport.FastInvoke(count.SetMethod!, holder, 4);
        DelegateSupport.FastInvoke(name.SetMethod!, holder, "four");

        Assert.Equal(4, DelegateSupport.FastInvoke(count.GetMethod!, holder));
        Assert.Equal("four", DelegateSupport.FastInvoke(name.GetMethod!, holder));
        // A value of the wrong type must fail before the setter runs, so Count still holds 4
        // afterwards.
        Assert.Throws<InvalidCastException>(() => DelegateSupport.FastInvoke(count.SetMethod!, holder, "five"));
        Assert.Equal(4, holder.Count);
    }

    private sealed class Holder
    {
        public int Count { get; set; }

        public string Name { get; set; } = "";
    }
}
