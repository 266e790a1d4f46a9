/*
 * Notes each physics hook its object receives as one word, in order of arrival, so that a test can
 * compare a whole history with a short text. Take hands out the words and forgets them, while
 * Contacts keeps growing for as long as the recorder lives.
 */
namespace Tinkerfield.Engine.Tests.Physics;

/// <summary>Writes down the physics hooks that its object receives.</summary>
public sealed class Recorder : Behaviour
{
    private readonly List<string> events = [];

    public List<Contact> Contacts { get; } = [];

    /// <summary>
    /// Read while the hook runs, so a test can tell what the joint was still connected to at that
    /// moment.
    /// </summary>
    public Body? BodyAtBreak { get; private set; }

    public static Recorder On(Component component) => component.Owner.Add<Recorder>();

    /// <summary>The events since the last call.</summary>
    public string Take()
    {
        // Gives an empty text when nothing has happened, which is how tests assert silence.
        var taken = string.Join(" ", events);
        events.Clear();
        return taken;
    }

    protected internal override void OnContactBegin(Contact contact)
    {
        events.Add("touch");
        Contacts.Add(contact);
    }

    protected internal override void OnContactEnd(Contact contact) => events.Add("part");

    protected internal override void OnOverlapBegin(Collider other) => events.Add("begin");

    protected internal override void OnOverlapStay(Collider other) => events.Add("stay");

    protected internal override void OnOverlapEnd(Collider other) => events.Add("end");

    protected internal override void OnJointBroken(Joint joint) => BodyAtBreak = joint.ConnectedBody;
}
