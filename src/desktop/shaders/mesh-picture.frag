#version 330
centroid in vec4 surface;
in vec2 pictureUv;
out vec4 result;

uniform sampler2D picture;
// The picture's origin and extent in its texture.
uniform vec4 region;

void main()
{
    result = surface * texture(picture, region.xy + clamp(pictureUv, 0.0, 1.0) * region.zw);
}
