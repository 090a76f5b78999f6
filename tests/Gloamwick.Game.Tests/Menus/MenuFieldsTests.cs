// The menu behaviours' designer fields, as scene builders set them: names and order.
using Gloamwick.Game.Localisation;
using Gloamwick.Game.Menus;

namespace Gloamwick.Game.Tests.Menus;

/// <summary>The designer's fields of the menu behaviours, under the designer's names and in the designer's order.</summary>
public sealed class MenuFieldsTests
{
    /// <summary>
    /// Each row pairs a behaviour type with its field names in declared order, separated by single
    /// spaces. Where a list is split over several literals, every literal but the last must end in
    /// a space; without it "Ultra" and "Sensitivity" would merge into one name and the row would
    /// fail.
    /// </summary>
    public static TheoryData<Type, string> Behaviours() => new()
    {
        { typeof(MenuButtons), "SettingsBtn CreditsBtn MainMenuBtn RateBtn CreditsBtnFinal QuitPanel AdPanel OpenAd LoadPanel PrivacyPanel butonSound saveSlot StoryIntro StoryDoor" },
        { typeof(MenuMain), "saveSlot NoticePanel ToplaPanel LoadingPanel QuitPanel playButton toplaSound HealtText" },
        { typeof(DevamEt), "DevamClose butonSound" },
        { typeof(AdsSave), "adsStart" },
        { typeof(Info), "InfoButon isOpen butonSound" },
        { typeof(CreditsClick), "" },
        { typeof(MenuStoreSettings), "StorePanel SettingsPanel InfoPanel PrivacyPanel CreditsPanel CreditsFinal CreditsCanvas MenuMusic FinalButon Buttons" },
        {
            typeof(Diller),
            "Play Quit QuitAnswer QuitYes QuitNo Settings Credits CrediHead CrediSound CrediTranslate Header Graphics Language Back Low Medium High Ultra " +
            "Sensitivity Smooth HeadPhones ChangeLang Volume NotifiGloamwick NotifiDownload MenuStart NextEnableTR NextEnableEN NextEnableES AdCanvas butonSound"
        },
        {
            typeof(DilMenu),
            "GloamwickText PlayText SettingsText QuitText LanguageText GraphicText UltraText HighText MediumText LowText ServicesText AboutText SupportText " +
            "PrivacyAboutText CreditsText MoreText RateText FollowText NoticeText LoadingText TipsText QuitTextAnsver YesText NoText StoreText SecondText " +
            "AdsShowText AdsCanText ToplaText PnoticeText PQuitText POnayText PrivacyText TermsText PrivacyBtnText AchiveText LeadText NotifiText FollowInsText ButtonSes"
        },
    };

    /// <summary>
    /// The listed names are compared as a sequence with the names found on the type, so a renamed,
    /// added, removed or reordered field fails the row. RemoveEmptyEntries lets a row without names
    /// mean no fields, where a plain split would give one empty name.
    /// </summary>
    [Theory]
    [MemberData(nameof(Behaviours))]
    public void The_designer_fields_are_declared_in_order(Type behaviour, string fields) =>
        Assert.Equal(fields.Split(' ', StringSplitOptions.RemoveEmptyEntries), BehaviourFields.Designed(behaviour).Select(f => f.Name));
}
