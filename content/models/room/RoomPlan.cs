namespace Cafe.Content;

/// <summary>The measures that the room's models share. Heights are above the floor, which the whole room stands on.</summary>
public static class RoomPlan
{
    /// <summary>The world height of the floor.</summary>
    public const float FloorY = -0.45f;

    /// <summary>Wide enough to fill the widest screens.</summary>
    public const float HalfWidth = 17;

    public const float WallZ = 7.5f;
    public const float WallHeight = 7;
    public const float WainscotHeight = 0.85f;

    public const float WindowLeft = -3.95f;
    public const float WindowRight = 2.35f;
    public const float SillHeight = 0.5f;
    public const float WindowTop = 2.75f;

    public const float DoorLeft = 3.5f;
    public const float DoorRight = 4.85f;
    public const float DoorHeight = 2.3f;

    /// <summary>The middles of the two stretches of wall that no order ticket ever covers.</summary>
    public const float HearthX = -6.2f, BoardX = 6.35f;

    public const float NearKerbZ = 10.5f;
    public const float FarKerbZ = 13.4f;
    public const float ShopsZ = 14.3f;
}
