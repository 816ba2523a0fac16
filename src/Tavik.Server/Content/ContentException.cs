namespace Tavik.Server;

/// <summary>The content cannot be used. Each problem starts with its file and field.</summary>
public sealed class ContentException(IReadOnlyList<string> problems) : Exception(string.Join(Environment.NewLine, problems))
{
    public IReadOnlyList<string> Problems { get; } = problems;
}
