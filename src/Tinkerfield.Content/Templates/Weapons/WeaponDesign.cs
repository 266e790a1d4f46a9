namespace Tinkerfield.Content.Templates;

/// <summary>What weapons share: feet, pedestals, muzzles, and the mounts by which they join other things.</summary>
public static class WeaponDesign
{
    /// <summary>So great that a mount outlasts its weapon.</summary>
    private const float MountStrength = 500_000;

    private const float SwivelTorque = 6000;

    /// <summary>A point of an arm that is hinged at the object's origin and raised, in the object's frame.</summary>
    public static (float X, float Y) Along(float elevation, float x, float y = 0)
    {
        var point = new Vector2(x, y).Rotated(elevation);
        return (point.X, point.Y);
    }

    extension<T>(Piece<T> weapon) where T : tumbleGameObject, new()
    {
        /// <summary>A weapon on its foot, whose line of fire is the x axis from its breech to its muzzle.</summary>
        public Piece<T> OnFoot(string art, float breech, float muzzle, float top = 0.5f) => weapon
            .Sprite("weapons/" + art, order: 2).Material(Materials.Metal).Mass(4).CentreOfMass((0, -0.6f))
            .Polygon((breech, top), (breech, -0.3f), (-0.9f, -1), (0.9f, -1), (muzzle, -0.25f), (muzzle, top))
            .Drag(0, 0.5f).Wired().Set(it => it.isRangedWeapon = true);

        /// <summary>The heavy stand of a turret, whose arm is hinged at the origin.</summary>
        public Piece<T> Pedestal() => weapon
            .Sprite("weapons/turret-base").Material(Materials.Metal).Mass(45).CentreOfMass((0, -1.3f))
            .Polygon((-1.92f, -1.6f), (1.92f, -1.6f), (1.92f, -1.05f), (0.5f, 0.55f), (-0.5f, 0.55f), (-1.92f, -1.05f));

        /// <summary>Gives the piece's hinge a motor that is strong enough to hold and swing a barrel.</summary>
        public Piece<T> Motorised() =>
            weapon.Set(it => it.Require<HingeJoint>().Motor = new JointMotor(0, SwivelTorque));

        /// <summary>Lets the player swing a hinged piece by dragging it in play.</summary>
        public Piece<T> Swingable() => weapon.With<component_draggableHinge>(hinge =>
            (hinge.attachedJoint, hinge.dragWhileDragging) = (weapon.Object, 12));

        public SceneObject Muzzle((float X, float Y) at, float angle = 0) =>
            weapon.Child("Muzzle", at, angle).Add<MuzzlePosObject>().Owner;

        /// <summary>A motorised mount, on which the weapon is aimed by stick, by dragging or by its sensor.</summary>
        public AutoHinge Swivel()
        {
            var mount = weapon.Mount();
            (mount.jointType, mount.motorTorque) = (AutoHinge.JointType.HingeJoint, SwivelTorque);
            mount.useMotor = mount.draggableToPosition = true;

            // Slow enough that one physics step does not carry the barrel past a distant target.
            weapon.With<component_rotateJointToTarget>(aimer => aimer.RotationSpeed = 50);
            return mount;
        }

        /// <summary>A rigid mount in the foot. It is no part, so the weapon still mirrors by its scale.</summary>
        public AutoHinge Mount() => weapon.Mount(at: (0, -0.66f));

        /// <summary>A rigid mount at any point, which machines use too.</summary>
        public AutoHinge Mount((float X, float Y) at)
        {
            var point = weapon.Child("Mount", at);
            point.Add<CircleCollider>(circle => (circle.Radius, circle.IsTrigger) = (0.45f, true));
            point.Add<tumbleGameObject>(mount =>
            {
                (mount.friendlyName, mount.noCollisions) = (point.Name, true);
                mount.isSelectable = mount.isDraggable = true;
                mount.canAttachCustomJoint = mount.canBeMultiSelected = false;
            });
            return point.Add<AutoHinge>(hinge =>
            {
                hinge.maxTorque = MountStrength;
                hinge.jointMarkerObj = weapon.Symbol("Mount Marker", "mount-marker", at);
                hinge.jointObjectObj = weapon.Symbol("Mount Bolt", "mount-bolt", at);
            });
        }

        private SceneObject Symbol(string name, string art, (float X, float Y) at) => weapon.Child(name, at)
            .Add<SpriteVisual>(visual =>
            {
                visual.Sprite = Assets.Require<Sprite>("weapons/" + art);
                (visual.SortingLayer, visual.Order, visual.Enabled) = (SortingLayers.Objects, 3, false);
            }).Owner;
    }
}
