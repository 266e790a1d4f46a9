/*
 * Checks how instantiating a template copies a tree of objects: references to things inside the
 * tree must lead to their copies, while references to things outside stay shared. Gadget holds
 * such references in a list, in a tuple array within a plain object and in a captured variable, so
 * the copying has to reach through all three. It also records what it held when OnCreated ran.
 */
namespace Tinkerfield.Engine.Tests.Scene;

public sealed class CloneTests
{
    [Fact]
    public void A_clone_leads_into_itself_and_shares_only_what_lies_outside()
    {
        using var game = EngineDriver.Start();
        var outsider = new SceneObject("outsider");
        var template = new Template("Cart", root =>
        {
            var wheel = root.AddChild("Wheel");
            wheel.Add<Gadget>().Number = 1;
            var second = wheel.Add<Gadget>(gadget => gadget.Number = 2);
            root.Add<Gadget>(gadget =>
            {
                gadget.Parts = [wheel, outsider];
                gadget.Link = new Link { Ends = [(second, 7)] };
                gadget.Tell = () => second.Number;
                gadget.SetPrivates(5);
            });
        });

        var copy = template.Instantiate().Require<Gadget>();
        var wheels = copy.Owner.Child("Wheel")!.GetAll<Gadget>();
        // Changed on the copy alone, so Tell on the copy must give 20 while the template's still
        // gives 2.
        wheels[1].Number = 20;

        Assert.Equal([1, 20], wheels.Select(wheel => wheel.Number));
        Assert.Equal([wheels[0].Owner, outsider], copy.Parts);
        Assert.Equal((wheels[1], 7), copy.Link!.Ends[0]);
        Assert.Equal(20, copy.Tell!());
        // SetPrivates gave both fields 5; the copy keeps the one marked Authored, and the other
        // starts at 0.
        Assert.Equal((5, 0), copy.Privates);
        // OnCreated saw both parts, so the fields are filled before it runs. The template's own
        // gadget keeps -1, as its hook does not run.
        Assert.Equal(2, copy.PartsWhenCreated);
        Assert.Equal(-1, template.Root.Require<Gadget>().PartsWhenCreated);
        Assert.Equal(2, template.Root.Require<Gadget>().Tell!());
    }

    private sealed class Link
    {
        public (Gadget Gadget, int Slot)[] Ends = [];
    }

    private sealed class Gadget : Behaviour
    {
        public List<SceneObject> Parts = [];
        public Link? Link;
        public Func<int>? Tell;

        [Authored]
        private int authored;
        private int runTime;

        public int Number { get; set; }

        public int PartsWhenCreated { get; private set; } = -1;

        public (int, int) Privates => (authored, runTime);

        public void SetPrivates(int value) => authored = runTime = value;

        protected internal override void OnCreated() => PartsWhenCreated = Parts.Count;
    }
}
