/*
 * Copies a three-dimensional camera's settings into a record and back. Capture and Configure
 * mirror each other but for two conversions: the viewport is stored as corner and size where the
 * camera holds two corners, and the rendering path is read from one property and written to
 * another.
 */
using Tinkerfield.Compat.Inert;

namespace Tinkerfield.Compat.PlugIns;

/// <summary>Stores the settings of a view into three dimensions, with the rendering path that it really took.</summary>
[ComponentSerializerFor(typeof(Camera3D))]
public sealed class SerializeCamera() : RecordSerializer<Camera3D, SerializeCamera.CameraData>("camera")
{
    /// <summary>What a level holds of it.</summary>
    public sealed class CameraData : ComponentRecord<Camera3D>
    {
        /// <summary>
        /// Taken from ActualRenderingPath but applied to RenderingPath, so after a load the camera
        /// asks for the path it was using, whatever its setting had been.
        /// </summary>
        public RenderingPath renderingPath;
        public float fieldOfView;
        public float nearClipPlane;
        public float farClipPlane;
        public float depth;

        /// <summary>The viewport's least x and y, then its width and height.</summary>
        public Vector4 rect;

        public bool useOcclusionCulling;
        public bool hdr;
        public Texture? targetTexture;
        public bool orthographic;
        public float orthographicSize;
        public Colour backgroundColor;

        public override void Capture(Camera3D camera)
        {
            (renderingPath, fieldOfView) = (camera.ActualRenderingPath, camera.FieldOfView);
            (nearClipPlane, farClipPlane, depth) = (camera.NearClipPlane, camera.FarClipPlane, camera.Depth);
            var (corner, size) = (camera.Viewport.Min, camera.Viewport.Max - camera.Viewport.Min);
            // A viewport from (0.5, 0) to (1, 1) is stored as (0.5, 0, 0.5, 1).
            rect = new Vector4(corner, size.X, size.Y);
            (useOcclusionCulling, hdr, targetTexture) =
                (camera.UseOcclusionCulling, camera.AllowHdr, camera.TargetTexture);
            (orthographic, orthographicSize) = (camera.Orthographic, camera.OrthographicSize);
            backgroundColor = camera.Background;
        }

        public override void Configure(Camera3D camera)
        {
            (camera.RenderingPath, camera.FieldOfView) = (renderingPath, fieldOfView);
            (camera.NearClipPlane, camera.FarClipPlane, camera.Depth) = (nearClipPlane, farClipPlane, depth);
            // Adds the size to the corner to get the far corner back: (0.5, 0, 0.5, 1) gives (0.5,
            // 0) to (1, 1).
            camera.Viewport = new Area(new Vector2(rect.X, rect.Y), new Vector2(rect.X + rect.Z, rect.Y + rect.W));
            (camera.UseOcclusionCulling, camera.AllowHdr, camera.TargetTexture) =
                (useOcclusionCulling, hdr, targetTexture);
            (camera.Orthographic, camera.OrthographicSize) = (orthographic, orthographicSize);
            camera.Background = backgroundColor;
        }
    }
}
