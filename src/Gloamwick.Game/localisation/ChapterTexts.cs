// The labels the hospital floors' text controllers share, one text per language (Turkish, English,
// Spanish), as TwoDil, ThreeDil, FourDil and FiveDil write them. The last floor's controller keeps
// its own mostly English column.
namespace Gloamwick.Game.Localisation;

public static class ChapterTexts
{
    public static readonly string[] Codes = [LanguageCodes.Turkish, LanguageCodes.English, LanguageCodes.Spanish];

    public static readonly string[] NoteHead = ["BİLGİ", "INFO", "INFORMACION"];
    public static readonly string[] Paused = ["DURAKRATILDI", "PAUSED", "PAUSA"];
    public static readonly string[] Resume = ["DEVAM ET", "RESUME", "CURRICULUM"];
    public static readonly string[] Settings = ["AYARLAR", "SETTINGS", "AJUSTES"];
    public static readonly string[] Main = ["ANA MENU", "MAIN MENU", "MENU PRINCIPAL"];
    public static readonly string[] Restart = ["TEKRAR", "RESTART", "REINICIAR"];
    public static readonly string[] Sensitivity = ["HASSASİYET", "SENSITIVITY", "SENSIBILIDAD"];
    public static readonly string[] Smoothness = ["AKICILIK", "SMOOTHNESS", "SUAVIDAD"];
    public static readonly string[] Devam = ["Devam etmek için lütfen dokununuz..", "Please tap to continue..", "Por favor toque para continuar.."];
}
