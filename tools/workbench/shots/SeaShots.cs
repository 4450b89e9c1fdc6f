/*
 * Shows the three seas with the escort ship, the merchantmen and the buoy line on them, both as
 * live developer scenes and as series of stills. SetUp loads a sea by its scene number, places the
 * convoy and returns a camera at the ship's lookout. Tour and Convoy then turn or move that
 * camera, and Look takes one picture for each direction.
 */
using Holvane.Content.Models.Convoy;
using Holvane.Content.Scenes.Boot;

namespace Holvane.Workbench.Shots;

/// <summary>The three seas with the player's convoy on them, from everywhere that the game's cameras go.</summary>
internal static class SeaShots
{
    [DeveloperScene("palm-islands")]
    private static void ShowPalmIslands(Sandbox sandbox) => SetUp(sandbox, 1);

    [DeveloperScene("sunset-stacks")]
    private static void ShowSunsetStacks(Sandbox sandbox) => SetUp(sandbox, 2);

    [DeveloperScene("ice-field")]
    private static void ShowIceField(Sandbox sandbox) => SetUp(sandbox, 3);

    [Shot("sea-palms")]
    private static void PalmIslands(PhotoSession session) => Tour(session, 1);

    [Shot("sea-sunset")]
    private static void SunsetStacks(PhotoSession session) => Tour(session, 2);

    [Shot("sea-ice")]
    private static void IceField(PhotoSession session) => Tour(session, 3);

    [Shot("convoy")]
    private static void Convoy(PhotoSession session)
    {
        var camera = SetUp(session, 1);
        Look(session, camera, "underfoot", bearing: 0, pitch: 22);

        // Changes the texture on the material of the line's first renderer, so the alarm look
        // appears without a battle to set it off.
        session.World.FindObject("WarningLine")!.AllBelow<MeshRenderer>()[0].Material.MainTexture = BuoyLine.Alarm;
        camera.Transform.Position = new(48, 30, -190);
        Look(session, camera, "alarm", bearing: 162, pitch: 10);
    }

    /// <summary>
    /// Takes the general Sandbox, so that the live scenes and the photo sessions share one set-up.
    /// </summary>
    private static Camera SetUp(Sandbox sandbox, int scene)
    {
        sandbox.LoadScene(scene);
        sandbox.Spawn(EscortShip.Path);
        sandbox.Spawn(Merchantmen.Path);
        sandbox.World.Add(BuoyLine.Build()).Transform.Position = new(0, 0, BootScene.WarningLineZ);
        return sandbox.AddCamera(EscortShip.Lookout, EscortShip.Lookout with { Y = 0, Z = -500 });
    }

    private static void Tour(PhotoSession session, int scene)
    {
        var camera = SetUp(session, scene);
        session.Run(2);
        session.Capture("ahead");
        Look(session, camera, "left", bearing: -45, pitch: 4);
        Look(session, camera, "right", bearing: 45, pitch: 4);
        Look(session, camera, "scope", bearing: -29, pitch: 2.5f, fieldOfView: 8);

        camera.Transform.Position = new(0, 5, -330);
        Look(session, camera, "skimming", bearing: 14, pitch: 3, fieldOfView: 60);
    }

    private static void Look(PhotoSession session, Camera camera, string name, float bearing, float pitch, float fieldOfView = 40)
    {
        // Bearing 0 faces down the negative Z axis, where the lookout's camera points, hence the
        // half turn: a bearing of -45 becomes a yaw of 135. A larger pitch looks further down.
        camera.Transform.Euler = new(pitch, 180 + bearing, 0);
        // Set on each call, so the narrow 8 of the scope picture does not carry over to the next.
        camera.FieldOfView = fieldOfView;
        session.Capture(name);
    }
}
