/*
 * Gives each reason for refusing a name as a string whose text equals its constant's name.
 */
namespace Tavik.Protocol;

/// <summary>Why changePlayerName refused a name.</summary>
public static class NameStatus
{
    public const string NameTaken = "NameTaken";
    public const string NameTooShort = "NameTooShort";
    public const string NameTooLong = "NameTooLong";
    public const string NameInvalid = "NameInvalid";
}
