/*
 * Adds layer bits to a camera's culling mask, removes them or tests for them. The overloads that
 * take names turn each one into a mask through MaskOf, then call the integer ones. Adding and
 * removing return the same camera, so calls can be chained.
 */
namespace Kitchen.Foundation;

/// <summary>Changes which layers a camera draws. Numbers here are masks, not layer numbers.</summary>
public static class CameraExtensions
{
    extension(Camera camera)
    {
        public Camera AddCullingMask(params IEnumerable<int> layers)
        {
            // Folds the masks into the current bits: 1 with 2 and 4 gives 7, and an empty list
            // changes nothing.
            camera.CullingMask = layers.Aggregate(camera.CullingMask.Bits, (mask, bits) => mask | bits);
            return camera;
        }

        public Camera AddCullingMask(params IEnumerable<string> layerNames) => camera.AddCullingMask(layerNames.Select(MaskOf));

        public Camera RemoveCullingMask(params IEnumerable<int> layers)
        {
            camera.CullingMask = layers.Aggregate(camera.CullingMask.Bits, (mask, bits) => mask & ~bits);
            return camera;
        }

        public Camera RemoveCullingMask(params IEnumerable<string> layerNames) =>
            camera.RemoveCullingMask(layerNames.Select(MaskOf));

        // One shared bit is enough: 6 against a camera mask of 4 passes.
        public bool ContainsCullingMask(int layer) => (camera.CullingMask & layer) > 0;

        public bool ContainsCullingMask(string layerName) => camera.ContainsCullingMask(MaskOf(layerName));
    }

    private static int MaskOf(string layerName) => Layers.MaskOf(Layers.Find(layerName));
}
