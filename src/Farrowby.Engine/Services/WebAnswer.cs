using System.Text;

namespace Farrowby.Engine.Services;

/// <summary>What a web request brings back; it is filled in between two frames.</summary>
public sealed class WebAnswer
{
    public bool IsDone { get; internal set; }

    /// <summary>Why the request failed, or null.</summary>
    public string? Error { get; internal set; }

    public bool Failed => Error is not null;

    public byte[] Bytes { get; internal set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);
}

/// <summary>What a ping brings back; it is filled in between two frames.</summary>
public sealed class PingAnswer
{
    public const int NoAnswer = -1;

    public bool IsDone { get; internal set; }

    public int Milliseconds { get; internal set; } = NoAnswer;
}
