using System.Diagnostics.CodeAnalysis;

namespace Tavik.Server;

/// <summary>Ends a server function with <c>success</c> false. Whatever the function had changed by then is thrown away.</summary>
sealed class Refusal(string reason) : Exception(reason)
{
    public static void Unless([DoesNotReturnIf(false)] bool allowed, string reason)
    {
        if (!allowed)
            throw new Refusal(reason);
    }
}

/// <summary>Reads as a refusal in every reply record: some name the reason <c>errorCode</c> and others <c>error</c>.</summary>
sealed record RefusalReply(bool success, string errorCode, string error);
