namespace Vorlane.Engine;

/// <summary>Work that ends in a later frame.</summary>
public interface IOperation
{
    bool IsDone { get; }

    /// <summary>From 0 to 1.</summary>
    float Progress { get; }
}

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    // A wait of a whole number of steps must not last one more for the rounding of its length.
    const double Tolerance = 1e-5;

    readonly Kind kind;
    readonly double deadline;
    readonly object? subject;

    Wait(Kind kind, double deadline = 0, object? subject = null) => (this.kind, this.deadline, this.subject) = (kind, deadline, subject);

    enum Kind
    {
        Frame,
        EndOfFrame,
        GameTime,
        RealTime,
        Subject,
    }

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Until every late update of this frame has run.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsEndOfFrame => kind == Kind.EndOfFrame;

    internal IEnumerator<Wait>? Inner => subject as IEnumerator<Wait>;

    public static Wait Seconds(float seconds) => new(Kind.GameTime, Run.Current.Time.Scaled + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, Run.Current.Time.Real + seconds);

    /// <summary>Until another routine, a load or a download is done.</summary>
    public static Wait For(IOperation operation) => new(Kind.Subject, subject: operation);

    /// <summary>Runs the other body in place, as a part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> body) => new(Kind.Subject, subject: body);

    public static Wait Until(Func<bool> condition) => new(Kind.Subject, subject: condition);

    internal bool IsOver(FrameTime time) => kind switch
    {
        Kind.GameTime => time.Scaled + Tolerance >= deadline,
        Kind.RealTime => time.Real + Tolerance >= deadline,
        Kind.Subject => subject is IOperation operation ? operation.IsDone : ((Func<bool>)subject!)(),
        _ => true,
    };
}
