// The four interface languages, as stored under "Dil". Exact and lower case; no other code is ever
// written, and a controller matches them by exact text equality.
namespace Gloamwick.Game.Localisation;

public static class LanguageCodes
{
    public const string Turkish = "tr";
    public const string English = "en";
    public const string Spanish = "es";
    public const string Russian = "ru";
}
