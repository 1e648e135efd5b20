#version 330
centroid in vec4 surface;
in vec2 pictureUv;
out vec4 result;

// A drawing lies on a layer of the atlas; a texture has one of its own.
#ifdef LAYERED
uniform sampler2DArray picture;
uniform int layer;
#define AT(uv) vec3(uv, float(layer))
#else
uniform sampler2D picture;
#define AT(uv) (uv)
#endif

// The picture's origin and extent in its texture.
uniform vec4 region;

void main()
{
    result = surface * texture(picture, AT(region.xy + clamp(pictureUv, 0.0, 1.0) * region.zw));
}
