using System.Numerics;

namespace NightBite.Desktop.Rendering;

/// <summary>A camera's view volume in engine space, for skipping meshes that cannot be seen.</summary>
internal readonly struct ViewFrustum
{
    private readonly Vector3 eye;
    private readonly Vector3 forward;
    private readonly Vector3 right;
    private readonly Vector3 up;
    private readonly float near;
    private readonly float far;
    private readonly float tanVertical;
    private readonly float tanHorizontal;
    private readonly float secVertical;
    private readonly float secHorizontal;

    /// <summary>Builds the volume from the camera's pose and lens.</summary>
    public ViewFrustum(Vector3 eye, Vector3 forward, Vector3 right, Vector3 up, float fieldOfView, float aspect, float near, float far)
    {
        this.eye = eye;
        this.forward = forward;
        this.right = right;
        this.up = up;
        this.near = near;
        this.far = far;
        tanVertical = MathF.Tan(Math.Clamp(fieldOfView, 1f, 179f) * MathF.PI / 360f);
        tanHorizontal = tanVertical * aspect;
        secVertical = MathF.Sqrt(1f + (tanVertical * tanVertical));
        secHorizontal = MathF.Sqrt(1f + (tanHorizontal * tanHorizontal));
    }

    /// <summary>Distance of a point along the view direction.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - eye, forward);

    /// <summary>True when a sphere lies at least partly inside the volume.</summary>
    public bool Sees(Vector3 centre, float radius)
    {
        Vector3 d = centre - eye;
        float z = Vector3.Dot(d, forward);
        if (z < near - radius || z > far + radius)
        {
            return false;
        }

        float x = MathF.Abs(Vector3.Dot(d, right));
        float y = MathF.Abs(Vector3.Dot(d, up));
        return x - (z * tanHorizontal) <= radius * secHorizontal && y - (z * tanVertical) <= radius * secVertical;
    }
}
