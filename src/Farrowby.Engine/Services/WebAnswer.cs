using System.Text;

namespace Farrowby.Engine.Services;

/// <summary>What a web request brings back; it is filled in between two frames.</summary>
public sealed class WebAnswer
{
    /// <summary>Whether the answer, or the failure, has come; nothing changes after that.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>Why the request failed, or null.</summary>
    public string? Error { get; internal set; }

    /// <summary>Whether the request failed: <see cref="Error"/> says why.</summary>
    public bool Failed => Error is not null;

    /// <summary>The body of the answer; empty until it comes, and after a failure.</summary>
    public byte[] Bytes { get; internal set; } = [];

    /// <summary>The body read as UTF-8.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes);
}

/// <summary>What a ping brings back; it is filled in between two frames.</summary>
public sealed class PingAnswer
{
    /// <summary>What <see cref="Milliseconds"/> holds when no answer has come, or none will.</summary>
    public const int NoAnswer = -1;

    /// <summary>Whether the ping has ended, answered or not.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>The time of the round trip; <see cref="NoAnswer"/> until it is known, and if it failed.</summary>
    public int Milliseconds { get; internal set; } = NoAnswer;
}
