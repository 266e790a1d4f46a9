/*
 * Moves three settings of an event system into a record and back: the object selected first, the
 * drag threshold and whether navigation events are sent. CaptureSettings and ConfigureSettings are
 * mirror images, and IsSound judges the record by its threshold alone.
 */
using Tinkerfield.Compat.Inert;

namespace Tinkerfield.Compat.PlugIns;

/// <summary>Stores the settings of the interface's event system.</summary>
[ComponentSerializerFor(typeof(EventSystem))]
public sealed class SerializeEventSystem()
    : LateRecordSerializer<EventSystem, SerializeEventSystem.StoredInformation>("EventSystem")
{
    /// <summary>What a level holds of it.</summary>
    public sealed class StoredInformation : SwitchableRecord<EventSystem>
    {
        public SceneObject? firstSelectedObject;
        public int pixelDragThreshold;
        public bool sendNavigationEvents;

        /// <summary>
        /// A threshold of 0 pixels is sound and -1 is not; the other two fields have no impossible
        /// values to test.
        /// </summary>
        public override bool IsSound => pixelDragThreshold >= 0;

        protected override void CaptureSettings(EventSystem events)
        {
            (firstSelectedObject, pixelDragThreshold) = (events.FirstSelected, events.PixelDragThreshold);
            sendNavigationEvents = events.SendNavigationEvents;
        }

        protected override void ConfigureSettings(EventSystem events)
        {
            (events.FirstSelected, events.PixelDragThreshold) = (firstSelectedObject, pixelDragThreshold);
            events.SendNavigationEvents = sendNavigationEvents;
        }
    }
}
