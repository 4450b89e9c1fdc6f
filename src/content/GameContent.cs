/*
 * Fills one ResourceLibrary with the game's tables, sounds, effects, enemies, weapons, models,
 * panels and scenes. Gather creates the library and passes it to each group's own registration
 * method, while a few single models and one panel are added here directly as a path with the
 * method that builds them. A new group stays out of the library until Gather calls it.
 */
using Holvane.Content.Effects;
using Holvane.Content.Models.Convoy;
using Holvane.Content.Models.Trophies;
using Holvane.Content.Scenes;
using Holvane.Content.Tables;

namespace Holvane.Content;

/// <summary>Everything the game ships, under the paths by which the rules ask for it.</summary>
public static class GameContent
{
    /// <summary>
    /// Gather runs once, when the class is initialised, and its result is shared by all readers. An
    /// exception thrown by a registration surfaces as a TypeInitializationException here.
    /// </summary>
    public static ResourceLibrary Library { get; } = Gather();

    private static ResourceLibrary Gather()
    {
        var library = new ResourceLibrary();

        // Tables
        TableFiles.AddTo(library);

        // Sounds
        Sounds.SoundBook.Register(library);

        // Effects
        EffectTemplates.AddTo(library);

        // Enemies
        Templates.Fleet.ShipTemplates.AddTo(library);
        Templates.Pirates.PirateTemplates.AddTo(library);
        Templates.Fleet.BomberTemplate.AddTo(library);
        Templates.Bonus.BonusTemplates.AddTo(library);

        // Weapons
        Templates.Guns.GunTemplates.AddTo(library);

        // Models
        library.Add(EscortShip.Path, EscortShip.Build);
        library.Add(Merchantmen.Path, Merchantmen.Build);
        TrophyModels.AddTo(library);
        Templates.Rigs.RigTemplates.AddTo(library);

        // Panels
        Templates.Panels.PanelTemplates.AddTo(library);
        Templates.Video.Adverts.AddTo(library);
        library.Add(GameDefines.PREFAB_DIRECTORY_UI + UIPanelType.RefreshTrophyPanel, Templates.Home.TrophiesPage.RefillOffer);

        // Scenes
        Scenes.Boot.BootScene.AddTo(library);
        Seas.AddTo(library);

        return library;
    }
}
