// Every outside link of the menus opens the address its settings key names, with or without a click.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Audio;
using Gloamwick.Game.Content;
using Gloamwick.Game.Menus;
using Gloamwick.Game.Services;
using Gloamwick.TestSupport.Fakes;

namespace Gloamwick.Game.Tests.Menus;

/// <summary>
/// The first test proves that a button opens the address stored under its key; the second proves
/// that different keys hold different addresses. Both are needed: if two keys shared an address, a
/// button using the wrong one of them would still pass the first test.
/// </summary>
public sealed class OutboundLinksTests
{
    /// <summary>
    /// A row gives the behaviour, the button's method, the settings key and whether a click is
    /// heard. False also covers a behaviour with no click sound at all. A new link needs a row here
    /// to be tested, and its key then takes part in the second test too.
    /// </summary>
    public static TheoryData<Type, string, string, bool> Links() => new()
    {
        { typeof(MenuButtons), nameof(MenuButtons.PrivacyTerms), OutsidePages.PrivacyPolicy, true },
        { typeof(MenuButtons), nameof(MenuButtons.RateButon), OutsidePages.MakerDeveloperPage, true },
        { typeof(MenuButtons), nameof(MenuButtons.AdButton), OutsidePages.NextGameStorePage, false },
        { typeof(Info), nameof(Info.Like), OutsidePages.Instagram, true },
        { typeof(Info), nameof(Info.Rate), OutsidePages.RatingPage, true },
        { typeof(CreditsClick), nameof(CreditsClick.Web), OutsidePages.MakerWebsite, false },
        { typeof(CreditsClick), nameof(CreditsClick.Quellin), OutsidePages.QuellinDeveloperPage, false },
        { typeof(MenuStoreSettings), nameof(MenuStoreSettings.PrivacyTerms), OutsidePages.PrivacyPolicy, true },
        { typeof(MenuStoreSettings), nameof(MenuStoreSettings.PrivacyPrivacy), OutsidePages.PrivacyPolicy, true },
        { typeof(MenuStoreSettings), nameof(MenuStoreSettings.Privacy), OutsidePages.PrivacyPolicy, false },
        { typeof(MenuStoreSettings), nameof(MenuStoreSettings.Support), OutsidePages.MakerWebsite, false },
        { typeof(MenuStoreSettings), nameof(MenuStoreSettings.RateOpen), OutsidePages.RatingPage, true },
        { typeof(MenuStoreSettings), nameof(MenuStoreSettings.MoreOpen), OutsidePages.MakerDeveloperPage, true },
        { typeof(MenuStoreSettings), nameof(MenuStoreSettings.YouTube), OutsidePages.VideoChannel, false },
        { typeof(MenuStoreSettings), nameof(MenuStoreSettings.Twitter), OutsidePages.Twitter, false },
        { typeof(MenuStoreSettings), nameof(MenuStoreSettings.Facebook), OutsidePages.Facebook, false },
        { typeof(MenuStoreSettings), nameof(MenuStoreSettings.Instagram), OutsidePages.Instagram, false },
        { typeof(MenuStoreSettings), nameof(MenuStoreSettings.BrivoWeb), OutsidePages.BrivoInstagram, false },
        { typeof(MenuStoreSettings), nameof(MenuStoreSettings.QuellinWeb), OutsidePages.QuellinDeveloperPage, false },
        { typeof(MenuStoreSettings), nameof(MenuStoreSettings.ZandorWeb), OutsidePages.ZandorInstagram, false },
        { typeof(MenuStoreSettings), nameof(MenuStoreSettings.MireltWeb), OutsidePages.MireltInstagram, false },
        { typeof(MenuStoreSettings), nameof(MenuStoreSettings.TosvikWeb), OutsidePages.TosvikInstagram, false },
    };

    [Theory]
    [MemberData(nameof(Links))]
    public void Each_link_opens_its_address_from_the_settings_file_once(Type behaviourType, string button, string page, bool clicks)
    {
        // Takes the place of the real launcher and notes what would have been started, so no
        // browser opens during the test.
        var launcher = new RecordingProcessLauncher();
        using var test = new TestWorld(launcher: launcher);
        var behaviour = (Behaviour)test.World.CreateObject(behaviourType.Name).AddComponent(behaviourType);
        // Gives the behaviour its designed fields before the button is pressed, since the method
        // may play a click through one of them.
        BehaviourFields.Fill(test.World, behaviour);

        behaviour.SendMessage(button);
        // Single fails on no start as well as on two, which is the "once" of the test's name.
        var start = Assert.Single(launcher.Starts);
        // The expected address is read from the same settings, so this checks the choice of key
        // and not the wording of an address. The argument list must hold that address and nothing
        // else.
        Assert.Equal([GameSettings.Of(test.World).Page(test.World, page)!], start.Arguments);
        // Finds the click by its type, whatever the field is called. SingleOrDefault gives null
        // when there is no AudioSource field and throws if there are two, so a second sound on one
        // of these behaviours would need another way to pick.
        var click = BehaviourFields.Designed(behaviourType).SingleOrDefault(f => f.FieldType == typeof(AudioSource));
        Assert.Equal(clicks, click is not null && ((AudioSource)click.GetValue(behaviour)!).isPlaying);
    }

    [Fact]
    public void The_links_of_the_menus_lead_to_distinct_pages_where_the_pages_differ()
    {
        using var test = new TestWorld();
        var settings = GameSettings.Of(test.World);
        // Several buttons share a page, so the keys are reduced to distinct ones first; otherwise
        // the count of rows would be compared with a smaller count of addresses.
        var pages = Links().Select(row => (string)row[2]).Distinct().ToList();
        var addresses = pages.Select(page => settings.Page(test.World, page)).Distinct().ToList();
        Assert.Equal(pages.Count, addresses.Count);
        Assert.All(addresses, address => Assert.StartsWith("https://example.com/", address));
    }
}
