namespace Tallgrass.Hunt;

/// <summary>Tells the camera on its object how far away each layer is still drawn.</summary>
public sealed class LayerCullDistances : Component
{
    /// <summary>A layer that several entries name gets the last one's distance.</summary>
    public List<LayerDistance> layerDistances = [];

    protected override void OnCreate()
    {
        var cam = Require<Camera>();
        foreach (var entry in layerDistances)
        {
            for (int layer = 0; layer < cam.layerDistances.Length; layer++)
            {
                if (entry.mask.Contains(layer))
                    cam.layerDistances[layer] = entry.distance;
            }
        }
    }

    /// <summary>Some layers and their distance in metres.</summary>
    public sealed class LayerDistance
    {
        public string name = "name";
        public LayerMask mask;
        public int distance = 500;
    }
}
