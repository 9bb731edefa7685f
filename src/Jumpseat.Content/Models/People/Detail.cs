namespace Jumpseat.Content;

/// <summary>
/// How finely a person is made. From a middle distance the face and hair stay as near, and the body is coarser; from
/// afar the face keeps its eyes, mouth and hair shape, and loses the rest of its small parts.
/// </summary>
public enum Detail { Far, Middle, Near }

static class Details
{
    /// <summary>A count of segments for each of the three.</summary>
    public static int Pick(this Detail detail, int near, int middle, int far) => detail switch
    {
        Detail.Near => near,
        Detail.Middle => middle,
        _ => far,
    };
}
