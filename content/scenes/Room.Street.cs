/*
 * Fills the view through the windows: the street model, cars and walkers that `CafeLife` gets as
 * templates, two guests at a terrace table, and falling snow. `AddStreet` builds the street first,
 * because the snow and the terrace hang on it. Cars and walkers are made apart from it, so
 * `Outdoors` gives each its own `SkyTint`.
 */
using static Cafe.Content.RoomPlan;

namespace Cafe.Content;

// What goes on outside the windows.
public sealed partial class Room
{
    /// <summary>
    /// Walkers are not under the scaled terrace table, so its scale is multiplied in to match the
    /// guests there, who are spawned with a plain 2.
    /// </summary>
    private const float StreetPersonScale = 2 * StreetModels.TerraceScale;

    private void AddStreet()
    {
        var street = StreetModels.Street.Build(root);
        street.Add<SkyTint>();
        AddSnow(street);

        var life = new Node("Street life", root);
        // The first two looks sit on the terrace, so the walkers start from the third. Cars keep
        // between the two kerbs and walkers outside them.
        life.Add(new CafeLife
        {
            Cars = [.. StreetModels.Cars.Select(car => new Template<Node>(() => Outdoors(car.Build())))],
            Roads =
            [
                new() { Z = NearKerbZ + 0.85f, Y = FloorY, Direction = 1, Speed = 2.6f, Interval = (6, 12) },
                new() { Z = FarKerbZ - 0.75f, Y = FloorY, Direction = -1, Speed = 3, Interval = (7, 14) },
            ],
            People = [.. Looks.PassersBy.Skip(2).Select(look => new Template<Node>(() => Outdoors(look.Build())))],
            AnimatorController = PeopleClips.Controller,
            PersonScale = StreetPersonScale,
            Pavements =
            [
                new() { Z = NearKerbZ - 0.45f, Y = FloorY, Direction = -1, Speed = 1.1f, Interval = (11, 19) },
                new() { Z = FarKerbZ + 0.45f, Y = FloorY, Direction = 1, Speed = 1.1f, Interval = (13, 22) },
            ],
            Seated = AddTerrace(street),
            HalfWidth = 8,
        });

        static Node Outdoors(Node thing) => thing.Add<SkyTint>().Node;
    }

    private static Animator[] AddTerrace(Node street)
    {
        var table = Furniture.Table.Build(street, new(-0.85f, 0, 8.9f));
        table.Scale = StreetModels.TerraceScale;
        return [AddGuest(Looks.PassersBy[0], -1), AddGuest(Looks.PassersBy[1], 1)];

        Animator AddGuest(Template<Node> look, int side)
        {
            const float Sink = 0.12f;
            var chair = Furniture.Chair.Build(table, new(side * 0.85f, 0, 0.3f));
            chair.LocalEuler = new(0, -side * 120, 0);
            var guest = PeopleAnimation.Spawn(look, chair, 2, PeopleClips.Controller);
            guest.Node.LocalPosition = (Furniture.SeatHeight - Sink) * Vector3.Up;
            guest.Node.Add(new PeopleIK { SeatedAtStart = true, FloorAtStart = FloorY });
            return guest;
        }
    }

    private static void AddSnow(Node street)
    {
        var snow = new Node("Snow", street) { LocalPosition = new(0.6f, 3, 9.6f) };
        // 26 flakes a second for 5 seconds make 130 at once, just under the cap of 140, so a
        // higher rate or longer life needs a higher cap. At 0.5 to 0.75 a flake falls 2.5 to 3.75,
        // enough to bring it from 3 up to about the ground.
        snow.Add(new ParticleSystem
        {
            Texture = Sprites.Get("room/flake"),
            Emitter = Emitter.Towards(-Vector3.Up, 6, new(11, 0.2f, 2.4f)),
            Rate = 26,
            MaxParticles = 140,
            Lifetime = 5,
            Speed = (0.5f, 0.75f),
            Size = (0.05f, 0.1f),
            Sway = 0.2f,
            FadeOut = 0.1f,
            AutoPlay = true,
            Prewarm = true,
        });
        snow.Add<CafeSnow>();
    }
}
