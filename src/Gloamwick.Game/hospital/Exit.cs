// The archive's way down to the basement: it opens once the secret files (tagged "Key") are taken,
// and tells the player to find them until then; it goes down to "LevelFour".
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Hospital;

public sealed class Exit : LockedDoor
{
    public const float Range = 4f;

    /// <summary>The exit's message, Turkish, English, Spanish.</summary>
    public static readonly string[] FilesMessages = ["Dosyaları bul..", "Find the files..", "Encuentra los archivos.."];

    protected override float DoorRange => Range;

    protected override string NextScene => SceneNames.LevelFour;

    protected override string[] Messages => FilesMessages;
}
