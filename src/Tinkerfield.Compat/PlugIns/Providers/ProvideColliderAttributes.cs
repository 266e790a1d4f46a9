/*
 * Supplies one fixed list of member names for three-dimensional colliders and character
 * controllers, handing it to the ProvideAttributes base through the constructor. The same array is
 * the source from which ProvideSurfaceAttributes builds its own list, so an edit here changes what
 * is saved of meshes, renderers and lights as well.
 */
using Tinkerfield.Compat.Inert;

namespace Tinkerfield.Compat.PlugIns;

/// <summary>
/// The members that are saved of shapes in three dimensions, by their stored names. One list serves every kind of
/// such component, so it names more than any one of them has; five names occur twice.
/// </summary>
[AttributeListProvider(typeof(Collider3D))]
[AttributeListProvider(typeof(CharacterController))]
public sealed class ProvideColliderAttributes() : ProvideAttributes(false, Names)
{
    /// <summary>
    /// The order matters at the front. ProvideSurfaceAttributes drops "material" and "mesh", takes
    /// the first two names left, which are "active" and "text", puts "sharedMesh" after them and
    /// then adds the rest from "anchor" on. A name inserted before "text" would therefore shift the
    /// place of "sharedMesh" in that list. The array is shared, not copied per instance, so it must
    /// not be written to.
    /// </summary>
    internal static readonly string[] Names =
    [
        "material", "active", "text", "mesh", "anchor", "targetPosition", "alignment", "lineSpacing", "spring",
        "useSpring", "motor", "useMotor", "limits", "useLimits", "axis", "breakForce", "breakTorque", "connectedBody",
        "offsetZ", "playAutomatically", "animatePhysics", "tabSize", "enabled", "isTrigger", "emit", "minSize",
        "maxSize", "clip", "loop", "playOnAwake", "bypassEffects", "volume", "priority", "pitch", "mute",
        "dopplerLevel", "spread", "panLevel", "volumeRolloff", "minDistance", "maxDistance", "pan2D", "castShadows",
        "receiveShadows", "slopeLimit", "stepOffset", "skinWidth", "minMoveDistance", "center", "radius", "height",
        "canControl", "damper", "useFixedUpdate", "movement", "jumping", "movingPlatform", "sliding", "autoRotate",
        "maxRotationSpeed", "range", "angle", "velocity", "intensity", "secondaryAxis", "xMotion", "yMotion",
        "zMotion", "angularXMotion", "angularYMotion", "angularZMotion", "linearLimit", "lowAngularXLimit",
        "highAngularXLimit", "angularYLimit", "angularZLimit", "targetVelocity", "xDrive", "yDrive", "zDrive",
        "targetAngularVelocity", "rotationDriveMode", "angularXDrive", "angularYZDrive", "slerpDrive",
        "projectionMode", "projectionDistance", "projectionAngle", "configuredInWorldSpace", "swapBodies", "cookie",
        "color", "drawHalo", "shadowType", "renderMode", "cullingMask", "lightmapping", "type", "lineSpacing", "text",
        "anchor", "alignment", "tabSize", "fontSize", "fontStyle", "font", "characterSize", "minEnergy", "maxEnergy",
        "minEmission", "maxEmission", "rndRotation", "rndVelocity", "rndAngularVelocity", "angularVelocity",
        "emitterVelocityScale", "localVelocity", "worldVelocity", "useWorldVelocity",
    ];
}
