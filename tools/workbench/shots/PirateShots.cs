/*
 * Poses the pirates and their guns on a bare deck and photographs them as a crew, as strips of
 * their animation clips, as a rack of guns and as a shot that misses. Muster spawns a pirate with
 * his own logic switched off and returns his animator, through which the other methods play states
 * by name. Time moves only when a method runs or steps the session, so the pictures fall at chosen
 * moments of a clip.
 */
using Holvane.Content.Models;
using Holvane.Desktop.Graphics;
using Holvane.Game.Battle.Enemies;

namespace Holvane.Workbench.Shots;

/// <summary>The pirates and their guns without the rules, which would need a battle.</summary>
internal static class PirateShots
{
    private const int Kinds = 5;
    private const int Moments = 8;
    private const float DeckHeight = 3;

    /// <summary>
    /// The box is centred at half its height, so its top lies exactly at DeckHeight, where the
    /// pirates are set down.
    /// </summary>
    private static readonly Mesh Deck = new MeshBuilder().Box(Vector3.Up * DeckHeight / 2, new(12, DeckHeight, 6), Palette.Deck)
        .Build();

    [Shot("pirates")]
    private static void Crew(PhotoSession session)
    {
        session.World.Add(new SceneObject("Deck").With(new MeshRenderer(Deck)));
        var crew = Enumerable.Range(0, Kinds).Select(kind => Muster(session, kind, new(3.4f - kind * 1.7f, DeckHeight, 0)))
            .ToList();
        var camera = session.AddCamera(new(2, DeckHeight + 2.5f, 12), new(0, DeckHeight + 1.1f, 0), 24);
        session.Capture("close");

        crew.ForEach(pirate => pirate.Play("躲闪"));
        session.Run(0.08f);
        session.Capture("startled");

        crew.ForEach(pirate => pirate.Play("待机"));
        session.Run(0.5f);
        (camera.Transform.Position, camera.FieldOfView) = (new(0, 12, 200), 8);
        camera.Transform.LookAt(Vector3.Up * DeckHeight);
        session.Capture("scope");
    }

    [Shot("pirates-clips")]
    private static void Clips(PhotoSession session)
    {
        session.World.Add(new SceneObject("Deck").With(new MeshRenderer(Deck)));
        session.AddCamera(new(3.5f, DeckHeight + 2.2f, 9), new(0, DeckHeight + 1.35f, 0), 20);
        var states = session.World.Library.Get<SceneObject>("Prefabs/Models/enemy_01").Get<Animator>().Graph.States;
        // Five states make a page, and the pirates take turns by state index: state 7 is played by
        // kind 2, the model enemy_03, on page 2.
        foreach (var (page, rows) in states.Index().Chunk(5).Index())
            session.CaptureSheet(Moments, [.. rows.SelectMany(row => Strip(session, row.Index % Kinds, row.Item))],
                $"{page + 1}");
    }

    [Shot("pirates-guns")]
    private static void Guns(PhotoSession session)
    {
        for (var kind = 0; kind < Kinds; kind++)
            GunModel(session, kind).Instantiate(new(0, 8 - kind * 0.5f, 0), Quaternion.FromEuler(0, 80, 0)).Active = true;
        session.AddCamera(new(0.3f, 7.5f, 7), new(0.3f, 7, 0), 24);
        session.Capture();
    }

    /// <summary>A miss as the player sees it through the scope, frame by frame.</summary>
    [Shot("pirates-shot")]
    private static void Shot(PhotoSession session)
    {
        session.World.Add(new SceneObject("Deck").With(new MeshRenderer(Deck)));
        session.AddCamera(new(0, 20, 300), Vector3.Up * 4, 4);
        var pirate = Muster(session, 0, Vector3.Up * DeckHeight);
        pirate.Transform.LocalScale = new(2);
        pirate.Play("Fire");
        session.Step(2);

        var flash = pirate.GetBelow<ParticleSystem>();
        // Read after the two steps, so that the muzzle is where the Fire pose has carried it and
        // not where the pirate spawned.
        var muzzle = flash.Transform.Position;
        flash.Play();
        // The bullet heads for a point 15 units in front of the camera, 6 to the side and 6 below
        // it, so it passes by instead of hitting the viewer.
        session.World.Library.Get<SceneObject>("Prefabs/Models/Weapon").Get<TestWeapon>().gameobject_EnemyButllet
            .Instantiate(muzzle, Quaternion.Facing(new Vector3(6, 14, 285) - muzzle));
        session.CaptureSheet(4, [.. Enumerable.Range(0, Moments).Select(_ =>
        {
            // The cell is taken before the step, so the first one shows the very moment of firing.
            var cell = session.Cell(new(400, 400));
            session.Step();
            return cell;
        })]);
    }

    /// <summary>
    /// Returns the gun inside the library's own template, so callers instantiate it and switch on
    /// only the copy.
    /// </summary>
    private static SceneObject GunModel(PhotoSession session, int kind) =>
        session.World.Library.Get<SceneObject>("Prefabs/Models/Weapon").Transform.Child(kind).Owner;

    private static Animator Muster(PhotoSession session, int kind, Vector3 position, bool isArmed = true)
    {
        var pirate = session.Spawn($"Prefabs/Models/enemy_0{kind + 1}", position).Get<TestPirate>();
        pirate.Enabled = false;
        if (isArmed)
            GunModel(session, kind).Instantiate(pirate.trans_Weapon).Active = true;
        return pirate.animator;
    }

    private static List<Bitmap> Strip(PhotoSession session, int kind, State state)
    {
        var pirate = Muster(session, kind, Vector3.Up * DeckHeight, isArmed: state.Name is "待机" or "吓倒" or "躲闪" or "Fire");
        pirate.Play(state.Name);
        List<Bitmap> cells = [];
        for (var moment = 0; moment < Moments; moment++)
        {
            // Dividing by one more than Moments leaves out both ends of the clip: one of 1.8
            // seconds is shown at 0.2, 0.4 and so on up to 1.6.
            session.Run(state.Clip.Length / (Moments + 1));
            cells.Add(session.Cell(new(230, 260)));
        }

        // The strips share one deck and one spot, so a pirate left active would stand inside the
        // next.
        pirate.SetActive(false);
        return cells;
    }
}
