namespace Brimbolt.Engine;

/// <summary>The words in which templates are written: each sets one thing and hands the node on.</summary>
public static class NodeBuilding
{
    extension(Node node)
    {
        public Node At(float x, float y, float z = 0)
        {
            node.LocalPosition = new(x, y, z);
            return node;
        }

        public Node Turned(float degrees)
        {
            node.LocalAngle = degrees;
            return node;
        }

        public Node Scaled(float scale) => node.Scaled(scale, scale);

        public Node Scaled(float x, float y)
        {
            node.LocalScale = new(x, y, 1);
            return node;
        }

        public Node Named(string name)
        {
            node.Name = name;
            return node;
        }

        public Node Tagged(string tag)
        {
            node.Tag = tag;
            return node;
        }

        public Node Hidden()
        {
            node.SetActive(false);
            return node;
        }

        /// <summary>Moves the node and all that is under it now to a layer.</summary>
        public Node OnLayer(int layer)
        {
            node.Descendants().ForEach(each => each.Layer = layer);
            return node;
        }

        public Node With(params IEnumerable<Component> components)
        {
            foreach (var component in components)
            {
                node.Add(component);
            }

            return node;
        }

        /// <summary>Adds children, keeping their local placement. Nulls are passed over.</summary>
        public Node Holding(params IEnumerable<Node?> children)
        {
            foreach (var child in children)
            {
                child?.SetParent(node, keepWorld: false);
            }

            return node;
        }

        /// <summary>Names the node in the middle of an expression, for a component that refers to it.</summary>
        public Node Out(out Node self) => self = node;

        public Node Out<T>(out T component) where T : class
        {
            component = node.Require<T>();
            return node;
        }

        public Node Configure<T>(Action<T> configure) where T : class
        {
            configure(node.Require<T>());
            return node;
        }
    }

    /// <summary>Instantiates the tree of a component and gives the copy's component of that type.</summary>
    public static T Instantiate<T>(this T template, Node? parent = null) where T : Component =>
        template.Node.Instantiate(parent).Require<T>();
}
