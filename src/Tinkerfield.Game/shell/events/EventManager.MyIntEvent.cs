namespace Tinkerfield.Game.Shell;

public sealed partial class EventManager
{
    /// <summary>The listeners of one name. Changes made during a raise count from the next one.</summary>
    private sealed class MyIntEvent
    {
        // Only ever appended to or replaced, so a raise in progress keeps its view without taking a copy.
        private List<Registration> registrations = [];

        public void Add(Action listener, object? owner)
        {
            if (registrations.Count == registrations.Capacity)
                DropDestroyedOwners();
            registrations.Add(new Registration(listener, owner));
        }

        public void Remove(Action listener) => registrations = registrations.FindAll(each => each.Listener != listener);

        /// <summary>A listener that throws is logged and does not keep the others from running.</summary>
        public void Raise(string eventName)
        {
            var current = registrations;
            for (int i = 0, count = current.Count; i < count; i++)
            {
                try
                {
                    if (current[i].IsLive)
                        current[i].Listener();
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, $"a listener of \"{eventName}\"");
                }
            }
        }

        private void DropDestroyedOwners()
        {
            registrations = registrations.FindAll(static each => each.IsLive);
            registrations.EnsureCapacity(2 * registrations.Count);
        }

        private readonly record struct Registration(Action Listener, object? Owner)
        {
            public bool IsLive => Owner is null || Owner.Exists();
        }
    }
}
