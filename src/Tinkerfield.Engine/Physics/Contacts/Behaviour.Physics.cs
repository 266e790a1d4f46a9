namespace Tinkerfield.Engine.Scene;

// The physics hooks. All run after the step, so they may change anything.
public abstract partial class Behaviour
{
    /// <summary>A solid collider of this object has come into contact with another; once for each pair.</summary>
    protected internal virtual void OnContactBegin(Contact contact) { }

    protected internal virtual void OnContactEnd(Contact contact) { }

    /// <summary>
    /// A collider of this object has begun to overlap another, and at least one of the two is a trigger.
    /// </summary>
    protected internal virtual void OnOverlapBegin(Collider other) { }

    /// <summary>After every step that leaves the two overlapping, the first included.</summary>
    protected internal virtual void OnOverlapStay(Collider other) { }

    /// <summary>The two have parted, or one has been switched off or destroyed.</summary>
    protected internal virtual void OnOverlapEnd(Collider other) { }

    /// <summary>A joint on this object has been overloaded. It is destroyed once the hooks have run.</summary>
    protected internal virtual void OnJointBroken(Joint joint) { }
}
