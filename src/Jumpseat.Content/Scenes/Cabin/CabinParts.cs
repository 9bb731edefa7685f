namespace Jumpseat.Content;

/// <summary>The parts of the airplane that rules are attached to. <see cref="CabinShell"/> fills it in.</summary>
public sealed class CabinParts
{
    /// <summary>The base cabin, then the two sections that are hidden until bought. Their space is the world's.</summary>
    public SceneObject[] Sections { get; set; } = [];

    public SceneObject Tail { get; set; } = null!;
    public ToiletModel Toilet { get; set; } = null!;
    public CabinDoorModel Door { get; set; } = null!;
    public JumpSeatModel JumpSeat { get; set; } = null!;
    public Fixture Phone { get; set; } = null!;
    public Fixture CabinetDoor { get; set; } = null!;

    /// <summary>From the first row back, left before right; each lies in its section.</summary>
    public List<CoverModel> Covers { get; } = [];

    /// <inheritdoc cref="Covers"/>
    public List<ShadeModel> Shades { get; } = [];
}
