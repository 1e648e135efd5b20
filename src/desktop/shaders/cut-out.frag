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

#ifdef LAYERED_MASK
uniform sampler2DArray mask;
uniform int maskLayer;
#define MASK_AT(uv) vec3(uv, maskLayer)
#else
uniform sampler2D mask;
#define MASK_AT(uv) (uv)
#endif

uniform vec4 region;
uniform vec4 maskRegion;
// x: the height of the hole as a share of the picture's.
uniform vec4 parameters;

void main()
{
    vec2 point = (textureUv - region.xy) / region.zw - 0.5;
    point.x *= fwidth(point.y) / fwidth(point.x);
    vec2 maskUv = point / max(parameters.x, 0.0001) + 0.5;
    float hole = maskUv == clamp(maskUv, 0.0, 1.0) ? textureLod(mask, MASK_AT(maskRegion.xy + maskUv * maskRegion.zw), 0.0).a : 0.0;
    result = tint * texture(picture, AT(textureUv)) * (1.0 - hole);
}
