// The script of the launch after a crash: the menu, whatever is left of the first launch (each
// panel's answer is a preference, so only the unanswered ones show; the brightness screen only comes
// with the consent panel), then Play, which continues.
// Where it must land follows from what the crash left on the disk: the recap for a game not yet
// started, the town for a started game without a checkpoint, else the saved scene with everything
// its checkpoint had used up still gone.
namespace Gloamwick.CrashRound;

internal static class ContinueScript
{
    // The town's fallback comes 8 s after a continue that found no checkpoint.
    private const string FallbackWait = "wait 8.5";

    public static List<string> For(PreferenceState preferences, SlotState? slot)
    {
        List<string> steps = ["expect scene Menu"];
        if (preferences.Number(PreferenceState.Consent) != 1)
        {
            // A first launch again: the consent panel holds the menu until it is answered.
            steps.Add("expect active PrivacyPanel");
            return steps;
        }

        if (preferences.Number(PreferenceState.Language) != 1)
        {
            steps.AddRange(["click ButonEnStart", "wait 0.2", "click NextEnableEN", "wait 0.2"]);
        }

        if (preferences.Number(PreferenceState.Promotion) != 1)
        {
            steps.AddRange(["click PromotionClose", "wait 0.2"]);
        }

        steps.Add("click playButton");
        if (preferences.Number(PreferenceState.FirstGame) != 1)
        {
            steps.AddRange(["wait 0.5", "expect scene Story"]);
        }
        else if (slot is null)
        {
            steps.AddRange([FallbackWait, "expect scene LevelB"]);
        }
        else
        {
            steps.Add($"wait-for scene {slot.Scene}");
            steps.AddRange(slot.Gone.Where(Nameable).Select(id => $"expect gone {id}"));
        }

        return steps;
    }

    // A saved object's id is its path unless the level named it; a renamed duplicate ("Name#2") has
    // no name a script can look up.
    private static bool Nameable(string id) => id.Length > 0 && !id.Contains('#', StringComparison.Ordinal) && !id.Contains(' ', StringComparison.Ordinal);
}
