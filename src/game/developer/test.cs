using System.Globalization;

namespace Holvane.Game.Developer;

#pragma warning disable CS8981 // The language may one day claim a name that is all lower case.

/// <summary>Makes thumbnails: puts each of its children before a camera of its own, which draws it into a texture.</summary>
public sealed class test : Component
{
    /// <summary>The rotation that every model is given.</summary>
    public static readonly Quaternion ModelPose = Quaternion.FromEuler(-55, 187, -90);

    private const int CameraSpacing = 2;

    private static readonly Vector3 ModelPlace = new(0, -0.3f, 1.15f);

    /// <summary>One for each child.</summary>
    [Wired] public RenderTexture[] textures = [];

    /// <summary>Where along x the next camera goes.</summary>
    public int tempx;

    /// <summary>Sets the cameras up.</summary>
    public void fun()
    {
        tempx = 0;
        var count = Transform.ChildCount;
        for (var i = 0; i < count; i++, tempx += CameraSpacing)
        {
            var booth = new SceneObject(i.ToString(CultureInfo.InvariantCulture)) { Position = new(tempx, 0, 0) }.With(new Camera
            {
                Near = 0.3f,
                Far = 2,
                FieldOfView = 50,
                Backdrop = Backdrop.Color,
                Background = Color.White with { A = 0 },
                TargetTexture = textures[i],
            });
            booth.Transform.SetParent(Transform, keepWorldPose: false);

            var model = Transform.Child(0);
            model.SetParent(booth.Transform);
            (model.LocalPosition, model.Rotation, model.LocalScale) = (ModelPlace, ModelPose, Vector3.One);
        }
    }
}
