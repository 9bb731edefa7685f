namespace Jumpseat.Desktop;

/// <summary>An endless clip, made on another thread one piece ahead of the voice that plays it.</summary>
sealed class PiecesAhead
{
    readonly IEnumerator<float[]> pieces;
    Task<float[]> next;

    public PiecesAhead(IEnumerable<float[]> pieces)
    {
        this.pieces = pieces.GetEnumerator();
        next = Task.Run(Make);
    }

    public bool IsReady => next.IsCompleted;

    public Task Upcoming => next;

    /// <summary>Hands over the piece that is ready, and starts on the one after it. Call it only when ready.</summary>
    public float[] Take()
    {
        // A clip that failed, or came to an end after all, gives an empty piece, which ends its voice.
        var piece = next.IsCompletedSuccessfully ? next.Result : [];
        if (piece.Length > 0)
            next = Task.Run(Make);
        return piece;
    }

    // One piece is made at a time, so the enumerator is never moved by two threads at once.
    float[] Make() => pieces.MoveNext() ? pieces.Current : [];
}
