namespace Jumpseat.Content;

/// <summary>Fits the fixed local positions between which the rules slide a part to the size of this cabin.</summary>
static class Slideway
{
    /// <summary>
    /// Makes an object that stands at <paramref name="position"/> while its local position is <paramref name="rest"/>, and
    /// moves <paramref name="scale"/> units for each local one. It undoes that scale, so what it carries keeps its shape.
    /// </summary>
    public static SceneObject Carriage(SceneObject parent, string name, Vector3 position, Vector3 rest, Vector3 scale)
    {
        var track = parent.Child($"{name} track", position - rest * scale);
        track.LocalScale = scale;
        var carriage = track.Child(name, rest);
        carriage.LocalScale = Vector3.One / scale;
        return carriage;
    }
}
