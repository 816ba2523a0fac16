/*
 * Declares two picture names and a count; its Find returns null for any path.
 */
namespace Tavik.Server;

static class OfferPictures { public static string[] Names = ["starter-chest", "dice-barrel"]; }
static class Portraits { public const int Count = 96; }
static class PictureFiles { public static byte[]? Find(string path) => null; }
