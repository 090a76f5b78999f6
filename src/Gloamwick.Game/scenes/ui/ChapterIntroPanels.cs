// What the chapter's intro builder made: the three panels, their forward buttons, the tap-to-continue
// label and every dialogue label by the name the story's text controller knows it by.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Scenes.Ui;

public sealed record ChapterIntroPanels(
    GameObject A,
    GameObject B,
    GameObject C,
    Button NextA,
    Button NextB,
    Button NextC,
    Text DevamText,
    IReadOnlyDictionary<string, Text> Labels);
