// Every preference key of the game, with its kind and what a read gives before any write. Keys are
// case-sensitive: "firstPlay" and "firstplay" are two different keys, both in use.
namespace Gloamwick.Game.Frame;

public enum PreferenceKind
{
    WholeNumber,
    DecimalNumber,
    Text,
}

/// <param name="Absent">what the game's readers get before any write; null where the reader supplies its own.</param>
public sealed record PreferenceKey(string Name, PreferenceKind Kind, object? Absent);

public static class PreferenceKeys
{
    public const string Dil = "Dil";
    public const string MenuStartLanguage = "menustartlanguage";
    public const string PrivacyPanel = "privacypanel";
    public const string IlkAcilis = "ilkAcilis";
    public const string Can = "can";
    public const string FirstPlayCampaign = "firstPlay";
    public const string KaldigiLevelCampaign = "kaldigiLevel";
    public const string FirstPlayChapter = "firstplay";
    public const string KaldigiLevelChapter = "kaldigilevel";
    public const string MenuStartCredits = "menustart";
    public const string MenuStartPromotion = "menuStart";
    public const string MenuStartAds = "menustartadss";
    public const string Notification = "notification";
    public const string Quality = "Quality";
    public const string Fog = "Fog";
    public const string Sensitivity = "Sensitivity";
    public const string SliderVolume = "SliderVolume";
    public const string Smooth = "Smooth";
    public const string HassasVolume = "HassasVolume";

    /// <summary>Read as the default of "Quality": no level stored, the current one stays.</summary>
    public const int QualityAbsent = 4;

    /// <summary>Read as the default of "Fog": the fog stays as the scene was made.</summary>
    public const int FogAbsent = 2;

    public static IReadOnlyList<PreferenceKey> All { get; } =
    [
        new(Dil, PreferenceKind.Text, string.Empty),
        new(MenuStartLanguage, PreferenceKind.WholeNumber, 0),
        new(PrivacyPanel, PreferenceKind.WholeNumber, 0),
        new(IlkAcilis, PreferenceKind.WholeNumber, 0),
        new(Can, PreferenceKind.WholeNumber, 0),
        new(FirstPlayCampaign, PreferenceKind.WholeNumber, 0),
        new(KaldigiLevelCampaign, PreferenceKind.Text, string.Empty),
        new(FirstPlayChapter, PreferenceKind.WholeNumber, 0),
        new(KaldigiLevelChapter, PreferenceKind.Text, string.Empty),
        new(MenuStartCredits, PreferenceKind.WholeNumber, 0),
        new(MenuStartPromotion, PreferenceKind.WholeNumber, 0),
        new(MenuStartAds, PreferenceKind.WholeNumber, 0),
        new(Notification, PreferenceKind.WholeNumber, 0),
        new(Quality, PreferenceKind.WholeNumber, QualityAbsent),
        new(Fog, PreferenceKind.WholeNumber, FogAbsent),
        new(Sensitivity, PreferenceKind.DecimalNumber, null),
        new(SliderVolume, PreferenceKind.DecimalNumber, null),
        new(Smooth, PreferenceKind.DecimalNumber, null),
        new(HassasVolume, PreferenceKind.DecimalNumber, null),
    ];
}
