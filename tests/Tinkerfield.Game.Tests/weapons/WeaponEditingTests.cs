/*
 * Works guns the way a player does while building: dragging, copying, deleting, bringing back and
 * aiming by hand. Each test changes the gun through the driver, lets the game run for a moment,
 * and then checks in play that mount, settings and angle have held.
 */
namespace Tinkerfield.Game.Tests.Weapons;

public sealed class WeaponEditingTests : WeaponTest
{
    [Fact]
    public void A_gun_is_dragged_and_controlled_as_a_whole_by_its_mount()
    {
        var gun = Place("Gun", at: (0, 8));
        var mount = gun.GetInTree<AutoHinge>()!.Transform;

        Game.DragWorld(mount.Position, new Vector2(5, 2));
        // The drag takes hold of the mount, so the mount goes to (5, 2) and the gun comes to rest
        // about 0.66 above it.
        Assert.InRange(Vector2.Distance(gun.WorldPosition, new Vector2(5, 2.66f)), 0, 0.8f);
        Assert.InRange(Vector2.Distance(gun.WorldPosition, mount.Position), 0.6f, 0.7f);

        Game.Play();
        Game.Run(1);
        Game.DoubleTapWorld(mount.Position);
        Assert.Same(gun, TouchController.Instance.toySelected);
    }

    [Fact]
    public void A_copy_of_a_gun_has_its_settings_and_one_of_each_row_and_flash()
    {
        var gun = Place("Gun", at: (0, 8));
        Set(gun, "Reload Time", 120);
        Tick(gun, "Track selected target");
        gun.FindDropdown("Muzzle Flash Type")!.OnDropdownChange(3);
        Game.Select(gun);
        Game.Run(0.4);

        Game.Click("Copy");
        Game.Play();
        Game.Run(0.2);

        var copy = Game.Placed[^1].Require<component_bulletWeapon>();
        // Makes sure that the newest placed object is the copy and not the gun it was made from.
        Assert.NotSame(gun.Owner, copy.Owner);
        // The slider counts in hundredths of a second, so 120 is a reload of 1.2.
        Assert.Equal((1.2f, true), (copy.reloadingTime, copy.autoTargetting));
        Assert.Equal("Plasma", copy.muzzleFlashObj!.friendlyName);
        Assert.Distinct(copy.GetAll<INamedDescriptor>().Select(row => row.Key));
        // A second animator would mean that the copy had kept the copied flash and also made its
        // own.
        Assert.Single(copy.GetAllInTree<SpriteAnimator>());
    }

    [Fact]
    public void A_mounted_gun_that_is_deleted_and_brought_back_is_still_mounted()
    {
        var gun = Mount("Gun");
        Game.Select(gun);
        Game.Click("Delete");
        Game.Run(0.4);
        Game.Click("Undo delete");
        Game.Run(0.6);
        PlayWith(gun);

        Game.Press(Key.Left, seconds: 0.6);
        // The gun can swing to this angle under the key only if its mount was joined again.
        Assert.InRange(gun.Transform.Angle, 20, 35);
        ShotOf(() => Game.Press(Red, seconds: 0.06));
    }

    [Fact]
    public void A_mounted_gun_is_aimed_by_dragging_and_keeps_the_angle()
    {
        var gun = Mount("Gun");
        Game.Play();
        Game.Run(0.5);

        Game.DragWorld(new Vector2(1.8f, 4.3f), new Vector2(1, 8), hold: 0);
        Game.Run(0.3);
        // The angle is read shortly after the drag and again a second later, so a gun that sags or
        // springs back fails.
        var angle = gun.Transform.Angle;
        Game.Run(1);

        Assert.InRange(angle, 15, 100);
        Assert.Equal(angle, gun.Transform.Angle, tolerance: 1);
    }
}
