// The credits panel's two links: the maker's website and the credited person Quellin's store page.
using Gloamwick.Engine.Core;
using Gloamwick.Game.Services;

namespace Gloamwick.Game.Menus;

public sealed class CreditsClick : Behaviour
{
    public void Web() => OutsidePages.Open(World, OutsidePages.MakerWebsite);

    public void Quellin() => OutsidePages.Open(World, OutsidePages.QuellinDeveloperPage);
}
