// The TrueType files the interface draws its text with: a regular face and, when one was found, a bold one.
namespace Gloamwick.Desktop.Ui;

internal sealed record FontFiles(string Family, string Regular, string? Bold);
