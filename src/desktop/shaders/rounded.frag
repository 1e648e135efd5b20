#version 330
in vec2 textureUv;
flat in float textureLayer;
in vec4 tint;
out vec4 result;

#ifdef LAYERED
uniform sampler2DArray picture;
#define AT(uv) vec3(uv, textureLayer)
#else
uniform sampler2D picture;
#define AT(uv) (uv)
#endif

uniform vec4 region;
// x: width over height; y: the corners' radius as a share of the height.
uniform vec4 parameters;

void main()
{
    vec2 halfSize = vec2(parameters.x, 1.0) * 0.5;
    vec2 point = ((textureUv - region.xy) / region.zw - 0.5) * 2.0 * halfSize;
    float radius = min(parameters.y, min(halfSize.x, halfSize.y));
    float outside = length(max(abs(point) - halfSize + radius, 0.0)) - radius;
    result = tint * texture(picture, AT(textureUv)) * clamp(1.0 - outside / fwidth(point.y), 0.0, 1.0);
}
