namespace Game;

/// <summary>One zoom value for both kinds of camera: the orthographic size, or else the field of view.</summary>
public static class CameraZoom
{
    extension(Camera camera)
    {
        public float Zoom
        {
            get => camera.Orthographic ? camera.OrthographicSize : camera.FieldOfView;
            set
            {
                if (camera.Orthographic)
                    camera.OrthographicSize = value;
                else
                    camera.FieldOfView = value;
            }
        }

        public Tween TweenZoom(float to, float seconds) =>
            Tween.Value(() => camera.Zoom, to, seconds, zoom => camera.Zoom = zoom);
    }
}
