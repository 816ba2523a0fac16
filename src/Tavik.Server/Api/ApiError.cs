using System.Diagnostics.CodeAnalysis;

namespace Tavik.Server;

/// <summary>Ends a request with one of the <see cref="ErrorCodes"/>. Its transaction is rolled back.</summary>
sealed class ApiError(int code, string message, int? status = null) : Exception(message)
{
    public int Code { get; } = code;

    public int Status { get; } = status ?? code switch
    {
        ErrorCodes.NotAuthenticated or ErrorCodes.ExpiredTicket or ErrorCodes.InvalidNameOrPassword => StatusCodes.Status401Unauthorized,
        ErrorCodes.AccountBanned => StatusCodes.Status403Forbidden,
        ErrorCodes.InternalError => StatusCodes.Status500InternalServerError,
        ErrorCodes.ServiceUnavailable => StatusCodes.Status503ServiceUnavailable,
        _ => StatusCodes.Status400BadRequest,
    };

    public static void Unless([DoesNotReturnIf(false)] bool allowed, int code, string message)
    {
        if (!allowed)
            throw new ApiError(code, message);
    }

    public static string RequireText(string? value, string field, int shortest = 1, int longest = 256)
    {
        if (value is null || value.Length < shortest || value.Length > longest)
            throw new ApiError(ErrorCodes.InvalidParams, $"The {field} must have {shortest} to {longest} characters.");
        return value;
    }
}
