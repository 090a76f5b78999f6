// What the disk must show once the game was killed: every stored document whole, nothing put aside,
// each save slot at the last checkpoint seen before the kill or a newer one (never gone unless the
// game had deleted it, never an older one), and no preference milestone undone.
namespace Gloamwick.CrashRound;

internal static class AfterKill
{
    public static List<string> Findings(string folder, IReadOnlyDictionary<string, List<SlotState>> slotsSeen, PreferenceState preferencesSeen)
    {
        var findings = new List<string>();
        foreach (var name in StoredFiles.In(folder))
        {
            if (StoredFiles.Problem(File.ReadAllBytes(Path.Combine(folder, name))) is { } problem)
            {
                findings.Add($"{name} is torn after the kill: {problem}");
            }
        }

        findings.AddRange(StoredFiles.PutAside(folder).Select(name => $"{name} was put aside as damaged"));
        foreach (var (name, seen) in slotsSeen)
        {
            if (seen.Count == 0)
            {
                continue;
            }

            if (Slot(folder, name) is not { } now)
            {
                if (seen[^1] != SlotState.Deleted)
                {
                    findings.Add($"{name} lost the checkpoint in {seen[^1].Scene}: no readable slot is left");
                }
            }
            else if (now.Text != seen[^1].Text && seen.Take(seen.Count - 1).Any(earlier => earlier.Text == now.Text))
            {
                findings.Add($"{name} went back to an earlier checkpoint in {now.Scene}");
            }
        }

        if (Preferences(folder).LostSince(preferencesSeen) is { } lost)
        {
            findings.Add(lost);
        }

        return findings;
    }

    /// <summary>The slot as the next launch reads it, or null when there is none or it is not whole.</summary>
    public static SlotState? Slot(string folder, string name) => StoredFiles.Readable(folder, name) is { } bytes ? SlotState.Parse(bytes) : null;

    public static PreferenceState Preferences(string folder) =>
        StoredFiles.Readable(folder, StoredFiles.Preferences) is { } bytes ? PreferenceState.Parse(bytes) : PreferenceState.Empty;
}
