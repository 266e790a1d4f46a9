/*
 * Stores the event system's settings. Restoring waits for the final actions of the load, because
 * the record can refer to another scene object, which must exist by then.
 */
using Tinkerfield.Engine.Inert;

namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores the settings of the interface's event system.</summary>
[ComponentSerializerFor(typeof(EventSystem))]
public sealed class SerializeEventSystem()
    : LateRecordSerializer<EventSystem, SerializeEventSystem.StoredInformation>("EventSystem")
{
    /// <summary>What a level holds of it.</summary>
    public sealed class StoredInformation : ComponentRecord<EventSystem>
    {
        public bool enabled;
        /// <summary>
        /// Null when nothing was selected first; Configure then clears whatever the template had.
        /// </summary>
        public SceneObject? firstSelectedObject;
        public int pixelDragThreshold;
        public bool sendNavigationEvents;

        /// <summary>
        /// A threshold of 0 passes, -1 makes Check fail.
        /// </summary>
        public override bool IsSound => pixelDragThreshold >= 0;

        public override void Capture(EventSystem events)
        {
            (enabled, firstSelectedObject) = (events.Enabled, events.FirstSelected);
            (pixelDragThreshold, sendNavigationEvents) = (events.PixelDragThreshold, events.SendNavigationEvents);
        }

        public override void Configure(EventSystem events)
        {
            (events.FirstSelected, events.PixelDragThreshold) = (firstSelectedObject, pixelDragThreshold);
            events.SendNavigationEvents = sendNavigationEvents;
            // The system is switched on last, after its selection, threshold and navigation
            // setting are in place.
            events.Enabled = enabled;
        }
    }
}
