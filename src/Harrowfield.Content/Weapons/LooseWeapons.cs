using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Sounds;
using Harrowfield.Content.Weapons.Models;
using Harrowfield.Game.Enemies.Props;
using Harrowfield.Game.Player.Effects;

namespace Harrowfield.Content.Weapons;

/// <summary>The templates of weapons out of anybody's hands: an arrow in flight, a thrown grenade, a dropped gun.</summary>
public static class LooseWeapons
{
    /// <summary>An arrow gives a loose object a light push, and stays for a while where it struck.</summary>
    private const float ArrowPush = 3, ArrowStays = 20;

    /// <summary>How far ahead an arrow looks for a target, before the draw lengthens it.</summary>
    private const float ArrowLookAhead = 0.1f;

    private static readonly Material Painted = new();

    // A gun that fell level and from rest would seem to hang in the air, most of all in slow motion.
    private static readonly Vector3 DropVelocity = new(0, -1.5f, 0), DropSpin = new(2.5f, 5, 1);

    public static Entity Arrow()
    {
        var arrow = new Entity("Arrow") { Layer = Layers.Debris };
        arrow.Add(new ArrowObject
        {
            myRigidbody = arrow.Add(new Body { Mass = 0.1f }),
            myBoxCol = arrow.Add(new BoxCollider { Size = new(0.03f, 0.03f, 0.5f), Centre = new(0, 0, -0.35f) }),

            // The head sinks into what it hits.
            myMeshRenderer = Draw(arrow.AddChild("Model", new(0, 0, 0.08f)), Projectiles.Arrow),
            AmmoPickupComponent = arrow.Add(new AmmoPickup
            {
                weaponNumber = WeaponNumbers.Bow,
                ammoToAdd = 1,
                removeOnUse = true,
            }),
            damage = WeaponTable.ArrowDamage,
            damageAdd = WeaponTable.ArrowDrawDamage,
            force = ArrowPush,
            hitCheckDist = ArrowLookAhead,
            waitDuration = ArrowStays,
        });
        return arrow;
    }

    public static Entity Grenade()
    {
        var grenade = new Entity("Grenade") { Layer = Layers.Debris };
        grenade.Add(new Body { Mass = 0.4f, Bounciness = 0.25f, Friction = 0.9f, Damping = 0.15f, AngularDamping = 3 });
        var model = grenade.AddChild("Model");
        model.LocalScale = new Vector3(1.4f);
        Draw(model, Projectiles.Grenade);
        var explosive = grenade.Add(new ExplosiveObject
        {
            Model = model,
            Collider = grenade.Add(new BoxCollider { Size = new(0.09f, 0.11f, 0.09f) }),
            aSource = ExplosiveDrum.AddBang(grenade),
            damageDelay = 0,
            blastForce = 9,
        });
        grenade.Add(new GrenadeObject { explosive = explosive, bounceSound = ImpactSounds.GrenadeBounce });
        return grenade;
    }

    /// <summary>A gun to be picked up, outlined so that it is seen on any ground.</summary>
    public static Entity Pickup(int weaponNumber)
    {
        var mesh = WeaponModels.Of(weaponNumber).CheapMesh;
        var pickup = new Entity("Dropped weapon") { Tag = Tags.Usable, Layer = Layers.Debris };
        var model = pickup.AddChild("Model");
        model.LocalAngles = new Vector3(0, 35, 88);
        Draw(model, mesh).Outline = Theme.Accent;
        var body = pickup.Add(new Body { Mass = 3, Friction = 0.9f, AngularDamping = 2 });
        pickup.Add(new WhenShown(() => (body.Velocity, body.AngularVelocity) = (DropVelocity, DropSpin)));
        pickup.Add(new BoxCollider { Size = new(0.5f, 0.06f, 0.7f), Centre = new(0.08f, 0, 0.12f) });
        pickup.Add(new WeaponPickup { weaponNumber = weaponNumber, pickupSound = PlayerSounds.PickUp, removeOnUse = true });
        return pickup;
    }

    private static MeshRenderer Draw(Entity entity, Mesh mesh) =>
        entity.Add(new MeshRenderer { Mesh = mesh, Material = Painted });
}
